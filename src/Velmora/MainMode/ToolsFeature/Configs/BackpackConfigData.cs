/*
 * Shapes the backpack's JSON configuration: an optional table of levels, each with a capacity.
 */
using System.Text.Json.Serialization;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.ToolsFeature.Configs;

public struct BackpackConfigData
{
    [JsonPropertyName("backpack")]
    public BackpackConfig config;
}

public sealed class BackpackConfig
{
    public UpgradeInfo<BackpackUpgradeLevelInfo>? capacityUpgrade;
}

public sealed class BackpackUpgradeLevelInfo : CapacityUpgradeLevelInfo
{
    private const int DefaultCapacity = 100;

    /// <summary>
    /// Runs before the JSON values are filled in, so a level that states no capacity holds 100.
    /// </summary>
    public BackpackUpgradeLevelInfo() => capacity = DefaultCapacity;
}
