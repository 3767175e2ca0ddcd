/*
 * Mirrors the level of the hero's tool in the quest's progress. Picking up the wanted tool, or an
 * upgrade of an entity, leads to Review, which reads the level from the tool in the inventory.
 */
using Velmora.Game.Player;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>The progress is the tool's level.</summary>
public sealed class QuestUpgradeToolSystem
    : BaseQuestSystem<QuestUpgradeTool>,
        ISubscribeActivateSystem<OnToolPickedUpEvent>,
        ISubscribeActivateSystem<OnEntityUpgradedEvent>
{
    public void HandleEvent(OnToolPickedUpEvent ev)
    {
        if (IsLive(out var quest) && quest.toolId == ev.toolEntity.GetComponent<ToolComponent>().id)
            Review(quest);
    }

    public void HandleEvent(OnEntityUpgradedEvent ev) => Review();

    protected override void Review(QuestUpgradeTool quest)
    {
        // ReachLevel does nothing when the level equals the progress, so upgrades of other
        // entities neither change nor save it.
        if (_world.Player.TryGetTool(quest.toolId, out var tool))
            ReachLevel(tool.GetComponent<UpgradeableComponent>().currentLevel);
        else
            Log.Warning($"Trying start quest to upgrade {quest.toolId} tool without required tool in inventory");
    }
}
