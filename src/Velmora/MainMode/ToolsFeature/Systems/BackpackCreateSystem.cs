/*
 * Supplies the backpack's part of the level setup in BaseToolCreateSystem, which calls these
 * overrides for new tools that carry BackpackTool. There is one backpack configuration, so the
 * tool id is ignored, and the stat of a level is its capacity.
 */
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.ToolsFeature.Systems;

[GlobalSystem]
public sealed class BackpackCreateSystem : BaseToolCreateSystem<BackpackTool, BackpackUpgradeLevelInfo>
{
    protected override UpgradeInfo<BackpackUpgradeLevelInfo>? GetUpgrade(string toolId) =>
        _world.OneData<BackpackConfigData>().config.capacityUpgrade;

    protected override UpgradeSettings GetUpgradeSettings(string toolId) =>
        Settings.BackpackSettings.CapacityUpgradeSettings;

    protected override BackpackTool AtLevel(BackpackUpgradeLevelInfo level) => new() { capacity = level.capacity };
}
