/*
 * Supplies the mining tools' part of the level setup in BaseToolCreateSystem: table and settings
 * are found by tool id, and the stat is the level's productivity.
 */
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.ToolsFeature.Systems;

[GlobalSystem]
public sealed class MiningToolCreateSystem : BaseToolCreateSystem<MiningTool, ToolUpgradeLevelInfo>
{
    /// <summary>
    /// The indexer throws for an unknown id, so a tool with MiningTool needs an entry in the
    /// configuration, if only one without an upgrade.
    /// </summary>
    protected override UpgradeInfo<ToolUpgradeLevelInfo>? GetUpgrade(string toolId) =>
        _world.OneData<ToolConfigsData>().configs[toolId].productivityUpgrade;

    protected override UpgradeSettings GetUpgradeSettings(string toolId) =>
        Settings.MiningToolsSettings[toolId].ProductivityUpgradeSettings;

    protected override MiningTool AtLevel(ToolUpgradeLevelInfo level) => new() { productivity = level.productivity };
}
