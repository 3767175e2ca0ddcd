using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.MovementFeature;
using Velmora.Game.Player;
using Velmora.MainMode.AutoInterstitial.Events;

namespace Velmora.MainMode.AutoInterstitial.Triggering.Systems;

/// <summary>The hero stands still with nothing to do. It fires in every such frame, and each asks for an advert anew.</summary>
[EcsSystem(typeof(AutoInterstitialTriggeringModule))]
public sealed class PlayerHasNoInteractions : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        if (!_world.TryGetPlayer(out var player) || MovementUtils.IsEntityMoving(player) || IsInteracting(player))
            return;

        _world.RiseEvent(new ShowInterstitialSignal("no_interactions"));
    }

    private bool IsInteracting(Entity player)
    {
        using var interactions = _world.Select<InteractionComponent>();
        foreach (var interaction in interactions.GetComponents<InteractionComponent>())
        {
            if (interaction.interactor.Id == player.Id)
                return true;
        }

        return false;
    }
}
