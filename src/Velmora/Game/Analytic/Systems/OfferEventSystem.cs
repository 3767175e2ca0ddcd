/*
 * Listens to completed purchases and reports those whose product is the no-ads offer, together
 * with the current quest. Other products are ignored here.
 */
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Shop.Offers.Components;

namespace Velmora.Game.Analytic.Systems;

/// <summary>The only place that reports a bought offer: once per purchase.</summary>
[EcsSystem(typeof(AnalyticModule))]
public sealed class OfferEventSystem : ISubscribeActivateSystem<OnPurchaseCompletedEvent>
{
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

    /// <summary>
    /// The component is tested for first, so a product that is not an offer gives false without
    /// being read.
    /// </summary>
    private static bool IsNoAdsOffer(Entity product) =>
        product.With<OfferItem>() && product.GetComponent<OfferItem>().type == OfferType.NoAds;
}
