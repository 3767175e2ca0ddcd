/*
 * Puts a running cooldown back to its full configured length when an interstitial closes or fails
 * to display, a rewarded advert completes or a purchase completes. It works on the same record
 * that TriggeringActivationSystem counts down, and never creates one.
 */
using Velmora.Game.Advertising.Interstitial.Events;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.MainMode.AutoInterstitial.Data;

namespace Velmora.MainMode.AutoInterstitial.Systems;

/// <summary>A player who has just watched an advert or paid is left in peace for a whole cooldown more.</summary>
[EcsSystem(typeof(AutoInterstitialModule))]
public sealed class ProlongCooldownSystem
    : ISubscribeActivateSystem<OnInterstitialAdDisplayFailedEvent>,
        ISubscribeActivateSystem<OnInterstitialAdClosedEvent>,
        ISubscribeActivateSystem<OnRewardedAdCompletedEvent>,
        ISubscribeActivateSystem<OnPurchaseCompletedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnInterstitialAdDisplayFailedEvent ev) => Prolong();

    public void HandleEvent(OnInterstitialAdClosedEvent ev) => Prolong();

    public void HandleEvent(OnRewardedAdCompletedEvent ev) => Prolong();

    public void HandleEvent(OnPurchaseCompletedEvent ev) => Prolong();

    private void Prolong()
    {
        // The record is removed when the triggers are armed, so an event that finds none changes
        // nothing. If the configured cooldown is 60 and 12 is left, the remaining time becomes 60,
        // not 72.
        if (
            _world.IsOneDataExists<AutoInterstitialCooldownData>()
            && _world.IsOneDataExists<AutoInterstitialConfigData>()
        )
            _world.OneData<AutoInterstitialCooldownData>().remainTime = _world
                .OneData<AutoInterstitialConfigData>()
                .cooldown;
    }
}
