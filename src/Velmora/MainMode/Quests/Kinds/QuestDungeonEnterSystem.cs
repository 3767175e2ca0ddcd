using Velmora.Battle.DungeonsFeature;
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

    // A quest that starts underground is met by whichever dungeon the hero is in.
    protected override void Review(QuestDungeonEntering quest)
    {
        if (_world.IsModuleActive<DungeonModule>())
            Complete();
    }
}
