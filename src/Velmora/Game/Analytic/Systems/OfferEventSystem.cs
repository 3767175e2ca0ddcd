using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;

namespace Velmora.Game.Analytic.Systems;

/// <summary>The only place that reports a bought offer: once per purchase.</summary>
[EcsSystem(typeof(AnalyticModule))]
public sealed class OfferEventSystem : ISubscribeActivateSystem<OnPurchaseCompletedEvent>
{
    private const string NoAdsProductId = "no_ads_offer";

    private DataWorld _world = null!;

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        if (!IsNoAdsOffer(ev.productEntity))
            return;

        AnalyticEventBuilder
            .Create(_world)
            .AddCurrentQuest()
            .AddParameter("offerId", "noAdsOffer")
            .Send("OfferPurchased");
    }

    private static bool IsNoAdsOffer(Entity product) =>
        product.With<IAPProduct>() && product.GetComponent<IAPProduct>().innerId == NoAdsProductId;
}
