/*
 * Turns new tools of kind TKind into upgradeable ones when the configuration has levels for them.
 * HandleEvent asks the subclass for the level table and the settings, then adds the upgrade state,
 * the provider behind the tool's upgrade row and the stat of level 1. ToolFactory raises the event
 * before it hands out its builder, whose WithLevel skips a tool that is not upgradeable.
 */
using Velmora.Game;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Providers;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.ToolsFeature.Systems;

/// <summary>Gives each new tool of one kind the levels that the configuration has for it, starting at the first.</summary>
public abstract class BaseToolCreateSystem<TKind, TLevel> : ISubscribeActivateSystem<OnToolCreateEvent>
    where TKind : struct
    where TLevel : UpgradeLevelInfo
{
    private const int FirstLevel = 1;

    protected DataWorld _world = null!;

    protected ToolsSettings Settings => _world.GetModule<GameModule>().Require<ToolsSettings>();

    public void HandleEvent(OnToolCreateEvent ev)
    {
        var tool = ev.toolEntity;
        // Every subclass hears of each new tool, so each picks out its own kind here.
        if (!tool.With<TKind>().With<ToolComponent>())
            return;

        var id = tool.GetComponent<ToolComponent>().id;
        // A missing upgrade, a missing table and an empty one all end here, so the first level is
        // asked only of a table with rows.
        if (GetUpgrade(id) is not { upgradeTable: { Count: > 0 } table } upgrade)
            return;

        var provider = new UpgradeableEntityInfoProvider
        {
            Id = id,
            UpgradeSettings = GetUpgradeSettings(id),
            Entity = tool,
        };
        // The check above has shown that the tool carries TKind already, so its stat is replaced,
        // while the two upgrade components are added.
        tool.AddComponent(
                new UpgradeableComponent
                {
                    id = upgrade.id,
                    currentLevel = FirstLevel,
                    upgradeTable = table,
                }
            )
            .AddComponent(new UpgradeableInfoProviderContainer { provider = provider })
            .AddOrReplace(AtLevel(table.GetUpgrade(FirstLevel)));
    }

    protected abstract UpgradeInfo<TLevel>? GetUpgrade(string toolId);

    protected abstract UpgradeSettings GetUpgradeSettings(string toolId);

    protected abstract TKind AtLevel(TLevel level);
}
