/*
 * Drives the shop through a headless game: each test opens it with the HUD button or through
 * ShopModuleAPI, lets time pass, then compares cards, pages and messages with literal
 * expectations. The helpers at the end turn the live screen into strings, booleans and view lists,
 * so the tests judge what is displayed and not the catalogue behind it. Categories fixes the
 * reading order (soft currencies, hard currencies, game resources) for both Cards and ShownViews,
 * so the expected lists depend on it. A screen has to be opened and the game advanced before these
 * helpers give a meaningful answer.
 */
using Platform.Input;
using Platform.Localization;
using Platform.Storage;
using Velmora.Content.Ids;
using Velmora.Content.StandIns;
using Velmora.Game.IAP.Purchasing;
using Velmora.Game.Shop;
using Velmora.Game.Shop.Offers;
using Velmora.Game.Shop.View;
using Velmora.Game.UI.Modal.View;
using Velmora.MainMode.AutoInterstitial;

namespace Velmora.Tests.Shop;

public sealed class ShopTests
{
    [Fact]
    public void TheHudOpensTheShopWithTheStoreProductsInOrderAndTheirPrices()
    {
        using var game = HeadlessGame.Start();
        // 1234 is past a thousand, so the counter has to shorten it: the test expects 1.2K further
        // down.
        game.Give(ValuableIds.Gold, 1234);
        game.Step(2);

        game.Click("Shop");
        game.Advance(1);
        var screen = game.Get<UIShopScreen>();
        Assert.True(game.World.IsModuleActive<ShopModule>());
        // Three soft currency cards come first, then four hard currency cards, then four resource
        // packs. Each line is the name, amount and price as Cards builds it, with the no-ads
        // suffix where the mark is active.
        Assert.Equal(
            [
                "gold_pack_small 500 $0.99",
                "gold_pack_medium 1500 $2.99",
                "gold_pack_large 4000 $6.99",
                "gems_pack_small 30 $0.99",
                "gems_pack_medium 100 $2.99",
                "gems_pack_large 300 $7.99",
                "gems_pack_huge 800 $19.99 no-ads",
                "wood_pack 80 $0.99",
                "stone_pack 80 $0.99",
                "planks_pack 50 $1.99",
                "ingots_pack 25 $2.99",
            ],
            Cards(screen)
        );
        Assert.True(screen.StaticValuables.TryGetView(ValuableIds.Gold, out var gold));
        Assert.Equal("1.2K", gold.Counter.Text);
        // Taken while the shop is open for the first time, to be compared with the views of the
        // second opening.
        var firstViews = ShownViews(screen);

        game.Press(Key.Escape);
        game.Advance(1);
        Assert.False(game.World.IsModuleActive<ShopModule>());
        Assert.False(screen.IsShown);

        // Opened again, it hands out the same cards in the same order, and no more.
        game.Click("Shop");
        game.Advance(1);
        Assert.Equal(firstViews, ShownViews(screen));
        Assert.Equal(11, ShownViews(screen).Count);
    }

    // The islands say whether their interstitials are on; in a dungeon the answer of their last start holds.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePackThatEndsAdvertsIsMarkedOnlyWhileTheyAreOnInADungeonToo(bool isInDungeon)
    {
        // Both cases expect the same results. Entering the dungeon comes before the first opening,
        // so the mark is judged there from the very start.
        using var game = HeadlessGame.Start();
        if (isInDungeon)
            game.EnterDungeon(DungeonVisits.Arena("@.."));
        // MarkedCards closes the shop again, so the second call below is a fresh opening that has
        // to work out the mark anew.
        Assert.Equal(["gems_pack_huge 800 $19.99 no-ads"], MarkedCards(game));

        game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().Disable();
        Assert.Empty(MarkedCards(game));
    }

    [Theory]
    [InlineData(StandInButtons.ConfirmPurchase, 500)]
    [InlineData(StandInButtons.CancelPurchase, 0)]
    public void PressingACardBuysItThroughTheStoreAndPaysOnce(string answer, int paid)
    {
        // The card pays 500 gold. A confirmed purchase must leave 500 gold and 500 / 500 = 1
        // history entry, a cancelled one 0 gold and 0 / 500 = 0 entries.
        using var game = HeadlessGame.Start();
        game.Get<ShopModuleAPI>().ShowShop();
        game.Advance(1);
        // Index 0 is the smallest gold pack, whose amount is the 500 of the test data.
        var card = game.Get<UIShopScreen>().IapsIAPPage.SoftCurrencies.GetItems()[0];

        game.Click(card.Button);
        game.Answer(answer);
        game.Advance(1);

        Assert.Equal(paid, game.CountOf(ValuableIds.Gold));
        Assert.Equal(paid / 500, game.Get<PurchasingAPI>().GetPurchaseHistory().Count);
        Assert.True(game.Get<UIShopScreen>().StaticValuables.TryGetView(ValuableIds.Gold, out var gold));
        // Both possible amounts are below a thousand, so the counter shows the plain number.
        Assert.Equal($"{paid}", gold.Counter.Text);
        // Whatever the answer was, the card must be clickable again and time must run at normal
        // speed, so that the confirmation leaves neither a cover over the shop nor a paused game.
        Assert.True(card.Button.IsReachable);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void LockedTabsStayLockedAndTheOthersSwitchPages()
    {
        using var game = HeadlessGame.Start();
        game.Click("Shop");
        game.Advance(1);
        var screen = game.Get<UIShopScreen>();

        // A locked tab is a control of its own, with the suffix locked in its path. Clicking it
        // may only show a message; the page must not change.
        game.Click("Shop/tabs.packs.locked");
        Assert.Equal("Packs are on their way by ship. Check back soon!", ToldOnScreen(screen));
        game.Click("Shop/tabs.dailyOffers.locked");
        game.Step(2);
        // The first page is still the open one after two clicks on locked tabs, and the control
        // for the unlocked packs tab is not to be found at all.
        Assert.Equal([true, false, false, false], Pages(screen));
        Assert.Null(game.FindControl("Shop/tabs.packs"));
        Assert.Equal("Daily offers will open soon.", ToldOnScreen(screen));

        game.Click("Shop/tabs.specials");
        game.Step();
        Assert.Equal([false, false, false, true], Pages(screen));
        game.Click("Shop/tabs.iaps");
        game.Step();
        Assert.Equal([true, false, false, false], Pages(screen));
        // The clicks on the locked tabs must not have left their toggles on, even after other tabs
        // were switched.
        Assert.Equal((false, false), (screen.PacksTab.Toggle.IsOn, screen.DailyOffersTab.Toggle.IsOn));

        // Whatever tab was left open, the next opening starts on the store's.
        game.Click("Shop/tabs.specials");
        game.Press(Key.Escape);
        game.Advance(1);
        game.Get<ShopModuleAPI>().ShowShop();
        game.Advance(1);
        Assert.Equal([true, false, false, false], Pages(screen));
    }

    [Theory]
    [InlineData("English", 0, "Yours: <icon gold> 500")]
    [InlineData("Russian", 1, "Получено: <icon gold> 1.5K")]
    public void APurchaseSaysWhatItGave(string language, int card, string told)
    {
        // The second number picks the gold card: 0 pays 500 and is told in full, 1 pays 1500 and
        // is told as 1.5K. The icon tag stays the same in both languages.
        using var game = HeadlessGame.Start();
        Localizer.Language = language;
        game.Get<ShopModuleAPI>().ShowShop();
        game.Advance(1);
        var product = game.Get<UIShopScreen>().IapsIAPPage.SoftCurrencies.GetItems()[card];

        game.Click(product.Button);
        game.Answer(StandInButtons.ConfirmPurchase);
        game.Step(2);

        var toast = game.Get<UIToastView>();
        Assert.True(toast.IsShown);
        Assert.Equal(told, toast.Body.Element.Text);
    }

    [Fact]
    public void EachKindOfProductFindsItsCategoryOrIsLeftOut()
    {
        // Six products of which three become cards. Gold alone is a soft currency, gems alone a
        // hard one, and an empty valuables payout still counts as a resource pack with amount 0.
        // The pack paying both gold and gems, the unknown mystery_pack and the gem pack with an
        // offerItem are left out. Both gold_pack_small and gems_pack_huge end adverts, but only
        // the gem card is expected to carry the mark.
        var catalogue = """
            { "products": [
              { "id": "gold_pack_small", "nameTerm": "IAP/gold_pack_small", "prototype": { "storePurchase": { "purchaseId": "a" }, "placement": { "type": 1 }, "valuablesPayout": { "valuables": { "gold": 7 } }, "disableInterstitialAdsPayout": {} } },
              { "id": "wood_pack", "nameTerm": "IAP/wood_pack", "prototype": { "storePurchase": { "purchaseId": "b" }, "placement": { "type": 1 }, "valuablesPayout": { "valuables": {} } } },
              { "id": "gold_pack_medium", "nameTerm": "IAP/gold_pack_medium", "prototype": { "storePurchase": { "purchaseId": "c" }, "placement": { "type": 1 }, "valuablesPayout": { "valuables": { "gold": 1 } }, "hardCurrencyPayout": { "count": 1 } } },
              { "id": "mystery_pack", "nameTerm": "IAP/gems_pack_small", "prototype": { "storePurchase": { "purchaseId": "d" }, "placement": { "type": 1 }, "hardCurrencyPayout": { "count": 5 } } },
              { "id": "gems_pack_huge", "nameTerm": "IAP/gems_pack_huge", "prototype": { "storePurchase": { "purchaseId": "e" }, "placement": { "type": 1 }, "hardCurrencyPayout": { "count": 9 }, "disableInterstitialAdsPayout": {} } },
              { "id": "gems_pack_small", "nameTerm": "IAP/gems_pack_small", "prototype": { "storePurchase": { "purchaseId": "f" }, "placement": { "type": 1 }, "hardCurrencyPayout": { "count": 3 }, "offerItem": {} } }
            ] }
            """;
        using var game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.TextOverrides["Shop/IAPProductConfigs"] = catalogue }
        );
        // Even with this key set, gems_pack_huge is expected to keep its mark.
        Preferences.SetInt(NoAdsOfferModule.PurchasedKey, 1);

        List<string> log = [];
        // A named function, so that the same handler can be taken off again after the shop has
        // opened; messages from before or after that stretch stay out of the list.
        void Keep(LogEntry entry) => log.Add(entry.Message);
        Log.Written += Keep;
        game.Get<ShopModuleAPI>().ShowShop();
        game.Advance(1);
        Log.Written -= Keep;

        // The store lists none of these ids, so none has a price.
        Assert.Equal(
            ["gold_pack_small 7 ", "gems_pack_huge 9  no-ads", "wood_pack 0 "],
            Cards(game.Get<UIShopScreen>())
        );
        // Other messages may be in the log, but this one must be there exactly once.
        Assert.Single(log, "ShopProduct 'mystery_pack' not found, skipped");
    }

    /// <summary>
    /// Gives null while the message is hidden, so the text of an earlier message cannot pass for
    /// one that is on screen.
    /// </summary>
    private static string? ToldOnScreen(UIShopScreen screen) =>
        screen.ToastMessageView.SceneObject.IsActive ? screen.ToastMessageView.Message.Text : null;

    /// <summary>
    /// The order is store, packs, daily offers, specials. The expected arrays rely on it: true in
    /// the first place alone means that just the store's page is open.
    /// </summary>
    private static bool[] Pages(UIShopScreen screen) =>
        [
            screen.IapsIAPPage.SceneObject.IsActive,
            screen.PacksIAPPage.IsActive,
            screen.DailyOffersIAPPage.IsActive,
            screen.SpecialsIAPPage.IsActive,
        ];

    /// <summary>
    /// Walks the children of the containers instead of asking GetItems, so a surplus active card
    /// would be counted too. Hidden categories and hidden cards are passed over. Each child must
    /// carry a UIShopProductView, or the last filter throws.
    /// </summary>
    private static List<UIShopProductView> ShownViews(UIShopScreen screen) =>
        [
            .. Categories(screen)
                .Where(category => category.SceneObject.IsActive)
                .SelectMany(category => category.ItemsContainer.Children)
                .Select(child => child.Get<UIShopProductView>()!)
                .Where(view => view.SceneObject.IsActive),
        ];

    /// <summary>
    /// Opens the shop from the HUD, reads it and closes it again. It must therefore be called with
    /// the shop closed, and can be called repeatedly.
    /// </summary>
    private static List<string> MarkedCards(HeadlessGame game)
    {
        game.Click("Shop");
        game.Advance(1);
        var marked = Cards(game.Get<UIShopScreen>()).Where(card => card.EndsWith(" no-ads")).ToList();
        game.Press(Key.Escape);
        game.Advance(1);
        return marked;
    }

    /// <summary>
    /// Cutting four characters turns the term IAP/wood_pack into wood_pack, so the name shown here
    /// comes from the localization term and not from the product id. A card without a price keeps
    /// the space before it: "wood_pack 0 ", and with the mark two spaces in a row, as in
    /// "gems_pack_huge 9  no-ads".
    /// </summary>
    private static List<string> Cards(UIShopScreen screen) =>
        [
            .. Categories(screen)
                .SelectMany(category => category.GetItems())
                .Select(card =>
                    $"{card.Name.Term[4..]} {card.Amount.Text} {card.Price.Text}{(card.NoAdsMark.IsActive ? " no-ads" : "")}"
                ),
        ];

    private static UIShopCategoryView[] Categories(UIShopScreen screen) =>
        [screen.IapsIAPPage.SoftCurrencies, screen.IapsIAPPage.HardCurrencies, screen.IapsIAPPage.GameResources];
}
