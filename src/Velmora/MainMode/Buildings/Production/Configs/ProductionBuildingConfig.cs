/*
 * Describes one production building; ProductionBuildingInitSystem copies these values into the
 * building's ProductionBuilding and ValuableProducer components.
 */
using Velmora.MainMode.Buildings.Configs;

namespace Velmora.MainMode.Buildings.Production.Configs;

public sealed class ProductionBuildingConfig : CapacityBuildingConfig<ProductionBuildingUpgradeLevelInfo>
{
    public string valuableId = "";
    public string npcId = "";

    /// <summary>Units a step.</summary>
    public int speed;

    /// <summary>Seconds between two steps.</summary>
    public float tickInterval;
}
