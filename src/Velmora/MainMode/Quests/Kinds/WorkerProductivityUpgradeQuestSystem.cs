/*
 * Keeps the progress at the worker's productivity level. The upgrade event supplies the level from
 * the upgraded entity, while Review reads it from the saved NPC data; both pass it to ReachLevel.
 */
using Velmora.Game.Common.Hierarchy;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Data;
using Velmora.MainMode.NPC.Events;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>The progress is the worker's level of productivity.</summary>
public sealed class WorkerProductivityUpgradeQuestSystem
    : BaseQuestSystem<WorkerProductivityUpgradeQuest>,
        ISubscribeActivateSystem<OnNpcProductivityUpgradedEvent>
{
    /// <summary>
    /// The level taken when the saved data yields none, as when its saves are null.
    /// </summary>
    private const int FirstLevel = 1;

    public void HandleEvent(OnNpcProductivityUpgradedEvent ev)
    {
        // The upgraded entity is a child of the worker, so the worker's id is looked for on its
        // parent.
        var worker = ev.upgradeableEntity.GetComponent<ParentComponent>().entity;
        if (IsLive(out var quest) && worker.Where(quest.workerId, static (NpcWorker npc, string id) => npc.id == id))
            ReachLevel(ev.upgradeableEntity.GetComponent<UpgradeableComponent>().currentLevel);
    }

    // The saved record knows the level wherever the worker is.
    protected override void Review(WorkerProductivityUpgradeQuest quest) =>
        ReachLevel(
            _world.OneData<NpcAllSaveData>().saves?.GetValueOrDefault(quest.workerId).productivityLevel ?? FirstLevel
        );
}
