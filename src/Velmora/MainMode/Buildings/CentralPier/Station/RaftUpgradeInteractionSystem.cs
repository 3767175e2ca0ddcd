/*
 * Starts the payment for a raft upgrade when an interaction between the hero and the station is
 * created. The transfusion API then makes the processes that carry it out.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.Player.Components;
using Velmora.MainMode.TransfusionFeature;

namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>The hero pays for the open upgrade while he stands at the station.</summary>
[EcsSystem(typeof(CentralPierRaftModule))]
public sealed class RaftUpgradeInteractionSystem : ISubscribeInitSystem<OnAfterInteractionCreatedEvent>
{
    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        var (hero, station) = ev.interaction.GetComponent<InteractionComponent>();
        // Interactions of all kinds arrive here, so both sides are tested: the first must be the
        // player, and the second must have an upgrade component.
        if (hero.With<PlayerComponent>() && station.With<CentralPierRaftUpgrade>())
            hero.World.GetAPI<TransfusionAPI, TransfusionModule>().CreateAllProcesses(hero, station);
    }
}
