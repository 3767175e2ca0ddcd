/*
 * Runs purchases against a small catalogue of its own, put in place of the game's before it
 * starts. Its products cover a mixed payout, no payout, no way of paying, an unknown valuable and
 * two ways of paying at once. Most are bought by a plain request and one step, as a price in gems
 * needs no answer from a dialog; the store product needs its dialog confirmed. Holdings, history,
 * logged errors and the recorded signals then show what was paid.
 */
using Velmora.Content.Ids;
using Velmora.Content.StandIns;
using Velmora.Game.IAP;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;

namespace Velmora.Tests.Purchases;

public sealed class PayoutTests : IDisposable
{
    /// <summary>
    /// A price of 0 lets "mixed" and "nothing" be bought without giving gems first, so the gems
    /// counted afterwards come from the payout alone.
    /// </summary>
    private const string Catalogue = """
        { "products": [
          { "id": "mixed", "prototype": { "placement": { "type": 1 }, "hardCurrencyPurchase": { "price": 0 },
            "valuablesPayout": { "valuables": { "gold": 100, "wood": 3 } }, "hardCurrencyPayout": { "count": 5 } } },
          { "id": "nothing", "prototype": { "placement": { "type": 1 }, "hardCurrencyPurchase": { "price": 0 } } },
          { "id": "unpaid", "prototype": {} },
          { "id": "diamonds", "prototype": { "placement": { "type": 1 }, "hardCurrencyPurchase": { "price": 3 },
            "valuablesPayout": { "valuables": { "diamonds": 1 } } } },
          { "id": "storeOrAdvert", "prototype": { "placement": { "type": 1 }, "adsPurchase": {}, "storePurchase": { "purchaseId": "gold_pack_small" },
            "valuablesPayout": { "valuables": { "gold": 7 } } } }
        ] }
        """;

    private readonly HeadlessGame _game = HeadlessGame.Start(
        new GameSetup { Content = assets => assets.TextOverrides[IAPModule.ConfigPath] = Catalogue }
    );

    private readonly List<OnPurchaseCompletedEvent> _completed;
    private readonly List<ProcessPurchaseSignal> _processed;

    public PayoutTests() =>
        (_completed, _processed) = (_game.Record<OnPurchaseCompletedEvent>(), _game.Record<ProcessPurchaseSignal>());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ProductsAreMadeInTheCatalogueOrder()
    {
        List<string> ids = [];
        // The selection is disposed at the end of the test, and its components are read in the
        // order it yields them, which is what the comparison checks.
        using var products = _game.World.Select<IAPProduct>();
        foreach (var product in products.GetComponents<IAPProduct>())
            ids.Add(product.innerId);

        Assert.Equal(["mixed", "nothing", "unpaid", "diamonds", "storeOrAdvert"], ids);
    }

    [Theory]
    [InlineData("mixed", 100, 3, 5)]
    [InlineData("nothing", 0, 0, 0)]
    public void PurchasePaysEveryPayoutOfItsProductInOneGo(string product, int gold, int wood, int gems)
    {
        _game.Buy(product);
        _game.Step();

        // The expected counts are totals, not differences, so they rely on a new game holding no
        // gold, wood or gems.
        Assert.Equal(
            (gold, wood, gems),
            (CountOf(ValuableIds.Gold), CountOf(ValuableIds.Wood), CountOf(ValuableIds.Gems))
        );
        Assert.Equal([product], _game.History);
        // Single throws unless exactly one signal and one completion were recorded, so this also
        // rules out a payout split over several signals.
        Assert.Equal(_processed.Single().productEntity, _completed.Single().productEntity);
    }

    [Fact]
    public void ProductThatNoWayOfPayingTakesIsNotSold()
    {
        _game.Buy("unpaid");
        _game.Step();

        Assert.Empty(_completed);
        Assert.Null(_game.FindControl(StandInButtons.ConfirmPurchase));
    }

    [Fact]
    public void ProductThatGrantsAnUnknownValuableIsLoggedByItAndChargesNothing()
    {
        // Three gems are exactly the price of "diamonds", so a refusal can't come from a lack of
        // gems and a charge would leave 0.
        _game.Give(ValuableIds.Gems, 3);
        _game.Buy("diamonds");
        _game.Step();

        Assert.Contains("'diamonds'", Assert.Single(_game.TakeErrors()).Message);
        Assert.Equal(3, CountOf(ValuableIds.Gems));
        Assert.Empty(_completed);
    }

    [Fact]
    public void ProductSoldBothByTheStoreAndForAnAdvertGoesThroughTheStore()
    {
        _game.Buy("storeOrAdvert");
        // The confirm button belongs to the store's dialog, so finding it already shows which way
        // of paying was chosen; the 7 gold follows from its answer.
        _game.Answer(StandInButtons.ConfirmPurchase);

        Assert.False(_game.IsAdvertShowing);
        Assert.Equal(7, CountOf(ValuableIds.Gold));
        Assert.Single(_completed);
    }

    private int CountOf(string valuableId) => _game.CountOf(valuableId);
}
