/*
 * Turns a treasure dig-up into a request for an interstitial with the placement "treasure";
 * AutoInterstitialSystem decides whether one is shown.
 */
using Velmora.MainMode.AutoInterstitial.Events;
using Velmora.MainMode.TreasureFeature.Events;

namespace Velmora.MainMode.AutoInterstitial.Triggering.Systems;

[EcsSystem(typeof(AutoInterstitialTriggeringModule))]
public sealed class PlayerDigUpTreasureTriggerSystem : ISubscribeActivateSystem<TreasureDigUpSignal>
{
    private DataWorld _world = null!;

    public void HandleEvent(TreasureDigUpSignal ev) => _world.RiseEvent(new ShowInterstitialSignal("treasure"));
}
