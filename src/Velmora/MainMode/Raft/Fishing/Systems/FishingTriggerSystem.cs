/*
 * Turns the fishing module on when the hero reaches a fish zone by raft. It belongs to
 * PlayerModule, so it can listen while FishingModule is still inactive; FishingTurnOffSystem later
 * ends what it starts.
 */
using Velmora.Game.Common.Contacts;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.MainMode.Fishes;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Raft.Components;

namespace Velmora.MainMode.Raft.Fishing.Systems;

/// <summary>Sailing into a fish zone with the rod aboard starts the fishing.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class FishingTriggerSystem : ISubscribeActivateSystem<OnEntityTriggerEnterEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnEntityTriggerEnterEvent ev)
    {
        // The roles matter: the zone has to be the event's other entity, and the hero, tagged as
        // aboard, its trigger entity.
        if (
            ev.otherEntity.With<FishZone>()
            && ev.triggerEntity.With<PlayerComponent>().With<RaftTag>()
            && _world.HasFishingRod
        )
            _world.ActivateModule<FishingModule>();
    }
}
