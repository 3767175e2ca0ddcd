/*
 * Follows the no-ads offer from its HUD button and shop card to its removal. Buying the offer, or
 * a gem pack that also ends adverts, must shut down the offer's module, hide its views and store
 * the purchased mark. Two tests replace the shop's catalogue to cover several offers, a bundle
 * with too many items, and no offer at all. Describe and Holdings turn a view and the hero's stock
 * into values that can be compared in one line.
 */
using Platform.Input;
using Platform.Storage;
using Platform.UI.Controls;
using Velmora.Content.Ids;
using Velmora.Content.StandIns;
using Velmora.Game.IAP;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing;
using Velmora.Game.Shop;
using Velmora.Game.Shop.Offers;
using Velmora.Game.Shop.Offers.View;
using Velmora.Game.Shop.View;
using Velmora.Game.UI.Modal.View;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Tests.Shop;

public sealed class NoAdsOfferTests
{
    private const string Offer = IAPProductIds.NoAds;

    [Fact]
    public void TheOfferShowsItsBundleAndPriceAndGoesForGoodOnceBought()
    {
        // The automatic interstitials put the offer on sale as the islands start.
        using var game = HeadlessGame.Start();
        game.Click("NoAds");
        game.Advance(1);
        var screen = game.Get<UINoAdsOfferScreen>();
        var gems = game.Get<ValuablesAPI>().GetIcon(ValuableIds.Gems);
        Assert.True(screen.IsShown);
        // The bundle is 1000 gold, 40 planks, 10 ingots and 50 gems; the view shortens 1000 to 1K,
        // while the later holdings use the full number.
        Assert.Equal("1K 40 10 50 $4.99", Describe(screen.OfferView));
        // Gems come last in the bundle, at index 3, and must use the very icon object that the
        // valuables API hands out.
        Assert.Same(gems, screen.OfferView.OfferItemsViews[3].IconView.Icon);
        // Closing the screen without buying must leave the offer on sale, as the purchase is then
        // made from the shop.
        game.Press(Key.Escape);
        game.Advance(1);
        Assert.False(screen.IsShown);

        game.Click("Shop");
        game.Click("Shop/tabs.specials");
        var shopOffer = game.Get<UIShopScreen>().NoAdsOffer;
        Assert.Equal("1K 40 10 50 $4.99", Describe(shopOffer));
        game.Click(shopOffer.BuyButton.Button);
        game.Answer(StandInButtons.ConfirmPurchase);
        game.Advance(1);

        // These are totals, so the new game must start with none of the four; after the relaunch
        // the same numbers show that nothing was paid twice.
        Assert.Equal((1000, 40, 10, 50), Holdings(game));
        Assert.False(game.World.GetModule<NoAdsOfferModule>().IsInitialized);
        Assert.False(shopOffer.SceneObject.IsActive);
        Assert.Null(game.FindControl("NoAds"));
        Assert.Equal(1, Preferences.GetInt(NoAdsOfferModule.PurchasedKey));
        Assert.True(game.World.FindEntityByKey<IAPProduct, string>(Offer).GetComponent<IAPProduct>().isAlreadyBought);

        // The store keeps the receipt, so the offer that comes up again finds itself bought and never shows.
        game.Restart();
        game.World.BringUpNoAdsOffer();
        game.Advance(1);
        Assert.False(game.World.GetModule<NoAdsOfferModule>().IsInitialized);
        Assert.Null(game.FindControl("NoAds"));
        Assert.Equal((1000, 40, 10, 50), Holdings(game));
    }

    [Fact]
    public void AGemPackThatEndsAdvertsAlsoEndsTheOfferAndItsMarks()
    {
        using var game = HeadlessGame.Start();
        game.World.BringUpNoAdsOffer();
        game.Click("Shop");
        game.Advance(1);
        var page = game.Get<UIShopScreen>().IapsIAPPage;
        // Single requires that exactly one gem card carries an active no-ads mark, and throws
        // otherwise.
        var huge = page.HardCurrencies.GetItems().Single(card => card.NoAdsMark.IsActive);

        // It lies below the fold: the wheel brings it up.
        Assert.False(huge.Button.IsReachable);
        var list = page.SceneObject.Get<ScrollList>();
        // At most ten turns, so a card that can't be reached fails at the click and doesn't hang
        // the test. The pointer goes over the list before the wheel turns, and the list then gets
        // 0.2 seconds to scroll.
        for (var turns = 0; turns < 10 && !huge.Button.IsReachable; turns++)
        {
            InputFeed.MovePointer(list.WindowRect.Centre);
            InputFeed.TurnWheel(-1);
            game.Advance(0.2f);
        }

        game.Click(huge.Button);
        game.Answer(StandInButtons.ConfirmPurchase);

        // The gem pack still pays its own 800 gems besides ending the offer.
        Assert.Equal(800, game.CountOf(ValuableIds.Gems));
        Assert.False(huge.NoAdsMark.IsActive);
        Assert.False(game.World.GetModule<NoAdsOfferModule>().IsInitialized);
        Assert.Null(game.FindControl("NoAds"));
        Assert.Equal(1, Preferences.GetInt(NoAdsOfferModule.PurchasedKey));
    }

    [Fact]
    public void TheFirstOfTwoOffersIsShownAndBoughtAndABundleTooLargeForTheLayoutIsReported()
    {
        // The first offer has five items, gold 1, wood 2, stone 3, planks 4 and gems 5, one more
        // than the layout's four places. The second would show a single 9, so the two can't be
        // confused.
        var catalogue = $$"""
            { "products": [
              { "id": "gems_pack_small", "nameTerm": "IAP/gems_pack_small", "prototype": { "storePurchase": { "purchaseId": "gems_pack_small" }, "placement": { "type": 1 }, "hardCurrencyPayout": { "count": 3 } } },
              { "id": "{{Offer}}", "nameTerm": "IAP/no_ads_offer", "prototype": { "storePurchase": { "purchaseId": "{{Offer}}" }, "placement": { "type": 0 }, "offerItem": {}, "valuablesPayout": { "valuables": { "gold": 1, "wood": 2, "stone": 3, "planks": 4 } }, "hardCurrencyPayout": { "count": 5 } } },
              { "id": "other_offer", "nameTerm": "IAP/no_ads_offer", "prototype": { "storePurchase": { "purchaseId": "gold_pack_small" }, "placement": { "type": 0 }, "offerItem": { "type": 0 }, "valuablesPayout": { "valuables": { "gold": 9 } } } }
            ] }
            """;
        using var game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.TextOverrides["Shop/IAPProductConfigs"] = catalogue }
        );

        game.World.BringUpNoAdsOffer();
        var errors = game.TakeErrors();

        Assert.Equal(2, errors.Count);
        Assert.All(
            errors,
            error =>
                Assert.Contains(
                    "Offer items views count should be equal to offer items count by art layouts (4).",
                    error.Message
                )
        );
        // The fifth item is dropped and the price is still empty, so the text ends in the blank
        // that Describe puts before the price.
        Assert.Equal("1 2 3 4 ", Describe(game.Get<UINoAdsOfferScreen>().OfferView));
        Assert.Equal("1 2 3 4 ", Describe(game.Get<UIShopScreen>().NoAdsOffer));

        var screen = game.Get<UINoAdsOfferScreen>();
        game.Click("NoAds");
        game.Click(screen.OfferView.BuyButton.Button);
        game.Answer(StandInButtons.ConfirmPurchase);
        game.Advance(1);
        // The reported layout error doesn't stop the sale: the first offer can still be bought,
        // and it is the only entry in the history.
        Assert.Equal(Offer, Assert.Single(game.Get<PurchasingAPI>().GetPurchaseHistory()).productId);
        Assert.False(screen.IsShown);
    }

    [Fact]
    public void TheOfferBoughtFromTheHudSaysWhatItGave()
    {
        using var game = HeadlessGame.Start();
        game.Click("NoAds");
        game.Click(game.Get<UINoAdsOfferScreen>().OfferView.BuyButton.Button);
        game.Answer(StandInButtons.ConfirmPurchase);
        // Two steps are enough for the toast to appear, so it is read right after the purchase.
        game.Step(2);

        var toast = game.Get<UIToastView>();
        Assert.True(toast.IsShown);
        Assert.Equal(
            "Yours: <icon gold> 1K   <icon planks> 40   <icon ingots> 10   <icon gems> 50",
            toast.Body.Element.Text
        );
    }

    [Fact]
    public void ACatalogueWithoutAnOfferRemovesItAtOnce()
    {
        // The only product has no offerItem, so there is nothing to offer, although its payout
        // does switch interstitials off.
        var catalogue = """
            { "products": [
              { "id": "gems_pack_small", "nameTerm": "IAP/gems_pack_small", "prototype": { "storePurchase": { "purchaseId": "gems_pack_small" }, "placement": { "type": 1 }, "hardCurrencyPayout": { "count": 3 }, "disableInterstitialAdsPayout": {} } }
            ] }
            """;
        using var game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.TextOverrides["Shop/IAPProductConfigs"] = catalogue }
        );

        game.World.BringUpNoAdsOffer();
        game.Advance(1);

        // The module has to shut itself down after being brought up, taking the HUD button and the
        // shop's offer card with it.
        Assert.False(game.World.GetModule<NoAdsOfferModule>().IsInitialized);
        Assert.Null(game.FindControl("NoAds"));
        Assert.False(game.Get<UIShopScreen>().NoAdsOffer.SceneObject.IsActive);
    }

    /// <summary>
    /// Joins the counts of the active item views with blanks and adds the price after one more.
    /// Inactive views are skipped, so a bundle smaller than the layout gives fewer numbers; an
    /// empty price leaves a trailing blank.
    /// </summary>
    private static string Describe(UINoAdsOfferView view) =>
        string.Join(
            ' ',
            view.OfferItemsViews.Where(item => item.SceneObject.IsActive).Select(item => item.CountText.Text)
        ) + $" {view.PriceText.Text}";

    /// <summary>
    /// The order is gold, planks, ingots, gems, the same as in the offer's view, so expected tuples
    /// have to follow it.
    /// </summary>
    private static (int, int, int, int) Holdings(HeadlessGame game) =>
        (
            game.CountOf(ValuableIds.Gold),
            game.CountOf(ValuableIds.Planks),
            game.CountOf(ValuableIds.Ingots),
            game.CountOf(ValuableIds.Gems)
        );
}
