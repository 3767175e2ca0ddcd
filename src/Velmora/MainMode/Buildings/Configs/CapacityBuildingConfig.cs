using System.Text.Json.Serialization;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.Configs;

/// <summary>What the configurations of all buildings with an upgradeable store have in common.</summary>
public abstract class CapacityBuildingConfig<TLevel>
    where TLevel : CapacityUpgradeLevelInfo
{
    /// <summary>Whose list of upgrades shows the building before it is built; every biome's if null.</summary>
    [JsonPropertyName("biome")]
    public string? biomeId;
    public UpgradeInfo<TLevel> capacityUpgrade = new();
}
