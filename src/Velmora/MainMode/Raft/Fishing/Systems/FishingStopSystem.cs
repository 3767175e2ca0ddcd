/*
 * Ends a fishing session as the module is deactivated. The animation stops and a hooked fish is
 * released at once, while the rod and the circle are put away only after endFishingDelay. That
 * later step runs when the module is no longer active, so it has to check what still exists.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Raft.Fishing.Components;
using Velmora.MainMode.Raft.Fishing.View;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Fishing.Systems;

/// <summary>A fish on the hook gets away, and a moment later the rod is put back.</summary>
[EcsSystem(typeof(FishingModule))]
public sealed class FishingStopSystem : IDeactivateSystem
{
    private DataWorld _world = null!;
    private RaftView _raft = null!;

    public void Deactivate()
    {
        var hero = _world.Player.View<PlayerView>();
        hero.RaftAnimation.StopFishing();
        // FishingSystem does not run once the module is inactive, so a fish left on the hook would
        // keep its unfinished countdown.
        using var hooked = _world.Select<FishCatching>().With<Fish>();
        foreach (var fish in hooked.GetEntities())
            FishingSystem.StopCatchingFish(fish);

        // If fishing has begun again within the delay, the hero is using the rod and it must stay
        // in his hand.
        DelayedFactory
            .After(_raft.FishingCircleSettings.endFishingDelay)
            .If(() => !_world.IsModuleActive<FishingModule>())
            .Do(() => PutRodAway(hero));
    }

    private void PutRodAway(PlayerView hero)
    {
        hero.SetPartActive(RaftAPI.FishingUpgradeId, false);
        _world.OneData<FishingData>().isSectorActive = false;

        // A change of biome takes the raft with it.
        if (_raft.IsDestroyed)
            return;

        _raft.GetUpgrade<FishingUpgradeView>(RaftAPI.FishingUpgradeId)?.SetFishingRodActive(true);
        _raft.Fishing.HideRadius();
    }
}
