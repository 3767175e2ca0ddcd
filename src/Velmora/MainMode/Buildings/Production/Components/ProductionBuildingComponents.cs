using Velmora.MainMode.Buildings.Production.View;

namespace Velmora.MainMode.Buildings.Production.Components;

[Prototype("ProductionBuilding", "Buildings/Production")]
public struct ProductionBuilding
{
    /// <summary>The worker who belongs to the building.</summary>
    public string npcId;
}

[Prototype("ProductionBuildingValuableProducer", "Buildings/Production")]
public struct ValuableProducer
{
    public string valuableId;

    /// <summary>Units a step.</summary>
    public int speed;
    public int capacity;

    /// <summary>Seconds between two steps.</summary>
    public float tickInterval;
}

[Prototype("ProductionBuildingStorageUIAccessor", "Buildings/Production")]
public struct StorageUIAccessor
{
    public BuildingStorageUI value;
}

/// <summary>The part where the stock is handed out.</summary>
[Prototype("ValuablesDistributionArea", "Buildings/Production")]
public struct BuildingValuablesDistributionAreaTag;
