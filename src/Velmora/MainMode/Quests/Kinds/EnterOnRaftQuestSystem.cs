/*
 * Completes the quest on the signal that the player has entered onto the raft, or at a review that
 * finds RaftTag on the player, so being there beforehand counts too.
 */
using Velmora.Game.Player;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Events;

namespace Velmora.MainMode.Quests.Kinds;

public sealed class EnterOnRaftQuestSystem
    : BaseQuestSystem<EnterOnRaftQuest>,
        ISubscribeActivateSystem<OnPlayerEnteredOntoRaftSignal>
{
    public void HandleEvent(OnPlayerEnteredOntoRaftSignal ev)
    {
        if (IsLive(out _))
            Complete();
    }

    protected override void Review(EnterOnRaftQuest quest)
    {
        if (_world.Player.HasComponent<RaftTag>())
            Complete();
    }
}
