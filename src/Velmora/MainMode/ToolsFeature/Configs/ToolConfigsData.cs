/*
 * Shapes the JSON configuration of the mining tools: by tool id, a price and an optional table of
 * productivity levels.
 */
using System.Text.Json.Serialization;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.ToolsFeature.Configs;

public struct ToolConfigsData
{
    /// <summary>By tool id.</summary>
    [JsonPropertyName("tools")]
    public Dictionary<string, MiningToolConfig> configs;
}

public sealed class MiningToolConfig
{
    /// <summary>What the forge asks for the tool.</summary>
    public PriceInfo cost;

    /// <summary>
    /// When null, the tool is created without levels.
    /// </summary>
    public UpgradeInfo<ToolUpgradeLevelInfo>? productivityUpgrade;
}

public sealed class ToolUpgradeLevelInfo : ProductivityUpgradeLevelInfo
{
    /// <summary>
    /// A level that states no productivity keeps this 1.
    /// </summary>
    public ToolUpgradeLevelInfo() => productivity = 1;
}
