using Velmora.Game.Common.Save;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Payout;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.MainMode.AutoInterstitial.Service;

namespace Velmora.MainMode.AutoInterstitial.Systems;

/// <summary>
/// Switches the automatic interstitials off and saves it at once, in a dungeon too: the purchase is confirmed to the
/// store right after, so a switch-off kept only in memory would be lost with the game. It is a payout, so it belongs
/// to the payouts, which outlive the islands; it stands here because only the islands know the switch.
/// </summary>
[EcsSystem(typeof(PayoutModule))]
public sealed class DisableInterstitialAdsPayoutSystem : ISubscribeActivateSystem<ProcessPurchaseSignal>
{
    private DataWorld _world = null!;

    public void HandleEvent(ProcessPurchaseSignal ev)
    {
        if (!ev.productEntity.With<DisableInterstitialAdsPayout>())
            return;

        // Before the islands first start there is no switch yet; this one writes the save that they read.
        var api =
            _world.GetModule<AutoInterstitialModule>().API
            ?? new AutoInterstitialAPI(_world, new AutoInterstitialSaveService(_world, Saves));
        api.Disable();
    }

    private SaveAPI Saves => _world.GetAPI<SaveAPI, SaveModule>();
}
