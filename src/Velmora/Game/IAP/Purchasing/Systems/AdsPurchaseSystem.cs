using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.IAP.Purchasing.Data;
using Velmora.Game.IAP.Purchasing.Service;

namespace Velmora.Game.IAP.Purchasing.Systems;

/// <summary>Completes the advert-paid purchase that waits when its advert's reward arrives.</summary>
[EcsSystem(typeof(PurchasingModule))]
public sealed class AdsPurchaseSystem : ISubscribeActivateSystem<OnRewardedAdCompletedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnRewardedAdCompletedEvent ev)
    {
        if (ev.id == AdsPurchaseService.AdId && _world.IsOneDataExists<PendingAdsPurchaseData>())
            _world.OneData<PendingAdsPurchaseData>().completePurchaseCallback?.Invoke();
    }
}
