/*
 * Puts the rod in the hero's hand as fishing starts, then opens the circle after
 * startFishingDelay. OpenCircle shows the circle and sets isSectorActive, which FishingSystem
 * needs before it hooks a fish.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.MainMode.Raft.Fishing.Components;
using Velmora.MainMode.Raft.Fishing.View;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Fishing.Systems;

/// <summary>The hero takes the rod, and a moment later the circle shows.</summary>
[EcsSystem(typeof(FishingModule))]
public sealed class FishingStartSystem : IActivateSystem
{
    private DataWorld _world = null!;
    private RaftView _raft = null!;

    public void Activate()
    {
        var hero = _world.Player.View<PlayerView>();
        hero.RaftAnimation.StartFishing();
        hero.SetPartActive(RaftAPI.FishingUpgradeId, true);
        // Hidden so that the rod is not seen twice, on the raft and in his hand.
        _raft.GetUpgrade<FishingUpgradeView>(RaftAPI.FishingUpgradeId)?.SetFishingRodActive(false);
        // The condition keeps the circle from opening if fishing has ended within the delay.
        DelayedFactory
            .After(_raft.FishingCircleSettings.startFishingDelay)
            .If(_world.IsModuleActive<FishingModule>)
            .Do(OpenCircle);
    }

    private void OpenCircle()
    {
        _raft.Fishing.ShowRadius();
        _world.OneData<FishingData>().isSectorActive = true;
    }
}
