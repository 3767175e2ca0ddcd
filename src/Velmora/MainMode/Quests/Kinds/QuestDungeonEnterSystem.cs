using Velmora.Battle.DungeonsFeature.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

public sealed class QuestDungeonEnterSystem
    : BaseQuestSystem<QuestDungeonEntering>,
        ISubscribeActivateSystem<DungeonEnterEvent>
{
    public void HandleEvent(DungeonEnterEvent ev)
    {
        if (IsLive(out var quest) && quest.dungeonId == ev.dungeonId)
            Complete();
    }
}
