/*
 * Turns the end of fishing into a request for an interstitial with the placement "finish_fishing";
 * AutoInterstitialSystem decides whether one is shown.
 */
using Velmora.MainMode.AutoInterstitial.Events;
using Velmora.MainMode.Raft.Fishing.Events;

namespace Velmora.MainMode.AutoInterstitial.Triggering.Systems;

[EcsSystem(typeof(AutoInterstitialTriggeringModule))]
public sealed class PlayerStoppedFishingTriggerSystem : ISubscribeActivateSystem<OnFishingDeactivatedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnFishingDeactivatedEvent ev) =>
        _world.RiseEvent(new ShowInterstitialSignal("finish_fishing"));
}
