/*
 * Adds the cycle's length and the recipe to the configuration of a building with an upgradeable
 * capacity.
 */
using Velmora.MainMode.Buildings.Configs;

namespace Velmora.MainMode.Buildings.Recycling.Configs;

public sealed class RecyclingBuildingConfig : CapacityBuildingConfig<RecyclingBuildingUpgradeLevelInfo>
{
    /// <summary>Seconds.</summary>
    public float recyclingDuration;
    public RecyclingRecipeInfo recipe;
}
