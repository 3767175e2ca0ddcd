/*
 * Runs the shop screen for as long as ShopModule is active. Activate shows the screen, builds the
 * product cards through FillIAPsPage and Take, and copies the player's valuables to the counters;
 * Deactivate empties the categories and hides the screen. In between, a purchase that ends
 * interstitials clears the marks on the cards, and a change in the player's valuables rewrites the
 * counters. Cards come from each category's pool, so every fill has to be followed by a clear
 * before the next one.
 */
using Platform.Storage;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Shop.Offers;
using Velmora.Game.Shop.Offers.Components;
using Velmora.Game.Shop.Settings;
using Velmora.Game.Shop.View;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;

namespace Velmora.Game.Shop.Systems;

/// <summary>Opens and closes the shop, fills its page of products, and keeps its counters and marks up to date.</summary>
[EcsSystem(typeof(ShopModule))]
public sealed class ShopScreenSystem
    : IActivateSystem,
        IDeactivateSystem,
        ISubscribeActivateSystem<OnPurchaseCompletedEvent>,
        ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private DataWorld _world = null!;
    private UIShopScreen _screen = null!;
    private ShopProductsRoster _roster = null!;

    private IEnumerable<UIShopCategoryView> Categories =>
        [_screen.IapsIAPPage.SoftCurrencies, _screen.IapsIAPPage.HardCurrencies, _screen.IapsIAPPage.GameResources];

    public void Activate()
    {
        _screen.Show();
        _screen.SelectFirstTab();
        // The callback deactivates the module instead of just hiding the screen, so that closing
        // goes through Deactivate and the cards are cleared too.
        _screen.SetClosedCallback(_world.DeactivateModule<ShopModule>);
        FillIAPsPage();

        var player = _world.Player;
        if (player.HasComponent<ValuablesCollector>())
            UpdateCurrencies(player.GetComponent<ValuablesCollector>());
    }

    public void Deactivate()
    {
        // Without this, the next Activate would add a second set of cards behind the first.
        foreach (var category in Categories)
            category.ClearContainer();
        _screen.Hide();
    }

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        if (!ev.productEntity.HasComponent<DisableInterstitialAdsPayout>())
            return;

        // Changes just the cards now on the page; the next opening works the marks out anew in
        // FillIAPsPage.
        foreach (var category in Categories)
        {
            foreach (var view in category.GetItems())
                view.SetNoAdsModeEnabled(false);
        }
    }

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.HasComponent<PlayerComponent>() && ev.entity.HasComponent<ValuablesCollector>())
            UpdateCurrencies(ev.entity.GetComponent<ValuablesCollector>());
    }

    private void UpdateCurrencies(ValuablesCollector collector)
    {
        // Rewrites the counters of all the collected valuables, whichever of them changed.
        foreach (var (valuableId, count) in collector.valuables)
            _screen.UpdateCurrenciesView(valuableId, count);
    }

    private void FillIAPsPage()
    {
        var page = _screen.IapsIAPPage;
        // Asks only whether the preference exists, not which value it holds.
        var isNoAdsBought = Preferences.HasKey(NoAdsOfferModule.PurchasedKey);
        // A product that pays out both valuables and gems matches neither this query nor the gem
        // query below, so a mixed bundle gets no card on this page.
        using var packs = _world
            .Select<IAPProduct>()
            .With<StorePurchaseMethod>()
            .With<ValuablesPayout>()
            .Without<HardCurrencyPayout>()
            .Without<OfferItem>();
        foreach (var product in packs.GetEntities())
        {
            var isMarked = !isNoAdsBought && IsMarked(product);
            // The two checks are independent: a pack listed in both categories gets a card in
            // each, and one listed in neither gets none.
            if (page.SoftCurrencies.Lists(InnerId(product)))
                Take(page.SoftCurrencies, product, isMarked);
            if (page.GameResources.Lists(InnerId(product)))
                Take(page.GameResources, product, isMarked);
        }

        // The gem packs are all shown, and their mark does not ask whether the offer has been bought.
        using var gems = _world
            .Select<IAPProduct>()
            .With<StorePurchaseMethod>()
            .With<HardCurrencyPayout>()
            .Without<ValuablesPayout>()
            .Without<OfferItem>();
        foreach (var product in gems.GetEntities())
            Take(page.HardCurrencies, product, IsMarked(product));
    }

    private void Take(UIShopCategoryView category, Entity product, bool isMarked)
    {
        var innerId = InnerId(product);
        // Asked before AddItem, so a product missing from the roster neither takes a card from the
        // pool nor makes an empty category appear.
        if (!_roster.TryGetItem(innerId, out var shopProduct))
        {
            Log.Warning($"ShopProduct '{innerId}' not found, skipped");
            return;
        }

        var view = category.AddItem();
        view.Init(product, shopProduct);
        // Needed for false as well, since a reused card still carries the mark of the product it
        // showed before.
        view.SetNoAdsModeEnabled(isMarked);
    }

    private bool IsMarked(Entity product) =>
        product.HasComponent<DisableInterstitialAdsPayout>() && IsAutoInterstitialEnabled();

    /// <summary>
    /// With no delegate set the call yields null, and null == true is false, so no card is marked.
    /// </summary>
    private bool IsAutoInterstitialEnabled() =>
        _world.GetModule<ShopModule>().IsAutoInterstitialEnabled?.Invoke() == true;

    private static string InnerId(Entity product) => product.GetComponent<IAPProduct>().innerId;
}
