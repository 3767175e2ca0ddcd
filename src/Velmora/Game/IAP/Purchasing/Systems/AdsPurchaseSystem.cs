using Velmora.Game.Advertising;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.IAP.Purchasing.Data;
using Velmora.Game.IAP.Purchasing.Service;

namespace Velmora.Game.IAP.Purchasing.Systems;

/// <summary>
/// Completes the advert-paid purchase that waits when its advert's reward arrives, and offers a retry when that advert
/// fails: no advert source holds it, so none offers one.
/// </summary>
[EcsSystem(typeof(PurchasingModule))]
public sealed class AdsPurchaseSystem
    : ISubscribeActivateSystem<OnRewardedAdCompletedEvent>,
        ISubscribeActivateSystem<OnRewardedAdFailedEvent>
{
    private DataWorld _world = null!;

    private RewardedAPI Rewarded => _world.GetAPI<RewardedAPI, RewardedModule>();

    public void HandleEvent(OnRewardedAdCompletedEvent ev)
    {
        if (ev.id == AdsPurchaseService.AdId && _world.IsOneDataExists<PendingAdsPurchaseData>())
            _world.OneData<PendingAdsPurchaseData>().completePurchaseCallback?.Invoke();
    }

    public void HandleEvent(OnRewardedAdFailedEvent ev)
    {
        if (ev.id == AdsPurchaseService.AdId && _world.IsOneDataExists<PendingAdsPurchaseData>())
            ShowRetryDialog(ev.placement, ev.contentUid);
    }

    // The purchase still waits, so the advert shown again completes it.
    private void Retry(string placement, string contentUid)
    {
        if (Rewarded.IsAdAvailable())
            Rewarded.ShowAd(AdsPurchaseService.AdId, placement, contentUid);
        else
            ShowRetryDialog(placement, contentUid);
    }

    private void ShowRetryDialog(string placement, string contentUid) =>
        AdvertisingModalUtils
            .GetErrorDialogBuilder(_world, () => Retry(placement, contentUid), onCancelClick: null)
            .Build();
}
