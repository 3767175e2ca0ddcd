using Platform.Storage;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;

namespace Velmora.Game.Shop.Offers.Systems;

/// <summary>Takes the offer down for good once anything that ends automatic interstitials has been bought.</summary>
[EcsSystem(typeof(NoAdsOfferModule))]
public sealed class NoAdsPurchaseSystem : ISubscribeInitSystem<OnPurchaseCompletedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        if (!ev.productEntity.HasComponent<DisableInterstitialAdsPayout>())
            return;

        _world.RemoveNoAdsOffer();
        Preferences.SetInt(NoAdsOfferModule.PurchasedKey, 1);

        // A purchase is kept at once, not with the next batch of saves.
        Log.Guard(Preferences.Flush);
    }
}
