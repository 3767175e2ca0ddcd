/*
 * Puts the no-ads offer into its place in the shop and onto its own screen, and clears both again
 * when the module goes. Init looks the offer up and binds both views; with no offer, or one
 * already bought, it only sets the module's IsRemoved flag, which NoAdsOfferModule.OnInit acts on.
 * A press on either view runs Buy, and the completed purchase comes back through HandleEvent,
 * which removes the offer once the catalogue marks it as bought.
 */
using Velmora.Game.IAP;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Shop.Offers.Components;
using Velmora.Game.Shop.Offers.View;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Game.Shop.Offers.Systems;

/// <summary>Binds and fills the two views of the offer, and takes the offer down once it is found bought.</summary>
[EcsSystem(typeof(NoAdsOfferModule))]
public sealed class NoAdsInitSystem : IInitSystem, IDestroySystem, ISubscribeActivateSystem<OnPurchaseCompletedEvent>
{
    private DataWorld _world = null!;
    private NoAdsOfferModule _module = null!;
    private UINoAdsOfferScreen _offerScreen = null!;

    private UINoAdsOfferView ShopView => _world.GetAPI<ShopModuleAPI, ShopModule>().GetShopScreen().NoAdsOffer;

    public void Init()
    {
        if (!TryGetFirstOffer(out var offer) || IsOfferBought())
        {
            // Removed once the set-up is over: a module cannot be destroyed from its own init systems.
            _module.IsRemoved = true;
            return;
        }

        ShopView.SceneObject.IsActive = true;
        Bind(ShopView, offer);
        Bind(_offerScreen.OfferView, offer);
    }

    public void Destroy()
    {
        ShopView.SceneObject.IsActive = false;
        ShopView.OnBuyClick = null;

        // An offer screen that is not open must not report that it was closed.
        if (_offerScreen.IsShown)
            _offerScreen.Hide();
        _offerScreen.OfferView.OnBuyClick = null;
    }

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        if (IsOfferBought())
            _world.RemoveNoAdsOffer();
    }

    private void Bind(UINoAdsOfferView view, Entity offer)
    {
        // Set before the filling, so the button still buys when Fill stops part-way. It is
        // assigned, not added, so binding again replaces the handler and one press starts one
        // purchase.
        view.OnBuyClick = Buy;
        // With three payouts and a layout of two item views, the third GetItemView throws: two
        // entries stay shown, the price is not set, and the log names the product.
        try
        {
            Fill(view, offer);
        }
        catch (InvalidOperationException exception)
        {
            Log.Error($"[NoAdsOffer] '{offer.GetComponent<IAPProduct>().innerId}': {exception.Message}");
        }
    }

    private void Fill(UINoAdsOfferView view, Entity offer)
    {
        var valuables = _world.GetAPI<ValuablesAPI, ValuablesModule>();
        // Hides the item views and starts handing them out from the first again, so it has to come
        // before the first GetItemView.
        view.ResetView();
        if (offer.HasComponent<ValuablesPayout>())
        {
            foreach (var (valuableId, count) in offer.GetComponent<ValuablesPayout>().valuables ?? [])
                view.GetItemView().InitItem(valuables.GetIcon(valuableId), count.FormatNumberToString());
        }

        if (offer.HasComponent<HardCurrencyPayout>())
        {
            var gems = offer.GetComponent<HardCurrencyPayout>().count;
            view.GetItemView().InitItem(valuables.GetIcon(ValuablesAPI.GemsId), gems.FormatNumberToString());
        }

        view.SetPrice(
            offer.HasComponent<StorePurchaseMethod>() ? offer.GetComponent<StorePurchaseMethod>().priceLocalized : ""
        );
    }

    private void Buy()
    {
        if (TryGetFirstOffer(out var offer))
            _world.GetAPI<PurchasingAPI, PurchasingModule>().InitiatePurchase(offer);
        else
            Log.Error("Not found entity for no ads offer! Check config");
    }

    private bool TryGetFirstOffer(out Entity offer)
    {
        using var offers = _world.SelectNoAdsOffers();
        return offers.TrySelectFirstEntity(out offer);
    }

    private bool IsOfferBought()
    {
        using var offers = _world.SelectNoAdsOffers();
        foreach (var product in offers.GetComponents<IAPProduct>())
        {
            // Looks for one product id among the no-ads offers. Other products that end
            // interstitials do not count here; NoAdsPurchaseSystem reacts to those by their
            // payout.
            if (product is { innerId: IAPProductIds.NoAds, isAlreadyBought: true })
                return true;
        }

        return false;
    }
}
