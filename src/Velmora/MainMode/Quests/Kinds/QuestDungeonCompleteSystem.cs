/*
 * Completes the quest on leaving the dungeon it names, provided the exit is flagged complete;
 * other exits change nothing.
 */
using Velmora.Battle.DungeonsFeature.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

public sealed class QuestDungeonCompleteSystem
    : BaseQuestSystem<QuestDungeonComplete>,
        ISubscribeActivateSystem<DungeonExitEvent>
{
    public void HandleEvent(DungeonExitEvent ev)
    {
        if (ev.isComplete && IsLive(out var quest) && quest.dungeonId == ev.dungeonId)
            Complete();
    }
}
