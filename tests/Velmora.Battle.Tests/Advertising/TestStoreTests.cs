/*
 * Checks the test store's buying rules: delivery, confirmation, refusals and what is kept between
 * launches. The test class is itself the store listener, so the callbacks fill _store, _purchases
 * and _refusals, which the tests then compare. OpenStore has to come first, because it boots the
 * game and registers the listener; _setup carries the saved ledger from one launch to the next.
 */
using Platform.Vendors;
using Velmora.Content.StandIns;

namespace Velmora.Tests.Advertising;

public sealed class TestStoreTests : IStoreListener
{
    private const string Listings = """
        [{ "id": "pack", "price": "$1" }, { "id": "forGood", "price": "$2" }, { "id": "soldOut", "isAvailable": false }]
        """;

    /// <summary>
    /// Two of these cannot be bought: "soldOut" is listed as unavailable, and "unlisted" has no
    /// listing, so it does not appear among the store's products either.
    /// </summary>
    private static readonly ProductDefinition[] Catalogue =
    [
        new("pack", IsConsumable: true),
        new("forGood", IsConsumable: false),
        new("soldOut", IsConsumable: true),
        new("unlisted", IsConsumable: true),
    ];

    // Without the first scene no module runs, so the store has no customer but this test.
    private readonly GameSetup _setup = new()
    {
        Content = assets => assets.TextOverrides["StandIns/StoreListings"] = Listings,
        Options = options => options with { FirstScene = null },
    };

    private readonly List<StorePurchase> _purchases = [];
    /// <summary>
    /// Holds the reasons for both a failed start and failed purchases, in order of arrival. The
    /// test framework creates a new instance for each test, so the lists begin empty.
    /// </summary>
    private readonly List<string> _refusals = [];
    private IStoreController _store = null!;

    [Fact]
    public void OnlyUnconfirmedPurchasesComeAgainAndOnlyLastingOnesLeaveAReceipt()
    {
        using (var game = OpenStore())
        {
            Buy(game, "forGood");
            Buy(game, "pack");
            // Confirming settles both purchases, so neither is delivered again at the next launch.
            _purchases.ForEach(_store.Confirm);
            // The third purchase is paid for, but its delivery is 60 seconds away when the game
            // closes. It has to arrive in the next launch.
            game.StandIns.Purchase.DelaySeconds = 60;
            Buy(game, "pack");
            Assert.Equal(["forGood", "pack"], _purchases.Select(purchase => purchase.ProductId));
        }

        _setup.StandIns.Purchase.DelaySeconds = 0;
        using var later = OpenStore();
        _store.InitiatePurchase("forGood");
        later.Step(2);

        Assert.Equal(["forGood", "pack", "pack"], _purchases.Select(purchase => purchase.ProductId));
        // The two "pack" deliveries must be different purchases, not one delivered twice.
        Assert.Distinct(_purchases);
        Assert.Equal(["AlreadyOwned"], _refusals);
        Assert.Equal(
            [new("pack", true, false, "$1"), new("forGood", true, true, "$2"), new("soldOut", false, false, "")],
            _store.Products
        );
    }

    [Fact]
    public void EveryUnpaidRequestIsRefusedOnceWithItsReason()
    {
        _setup.StandIns.Purchase.Failures = 1;
        using var game = OpenStore();

        // The single injected failure declines the first "pack". The second "pack" stays open, so
        // "forGood" finds the store busy, and the answer then cancels the open one.
        foreach (var product in new[] { "unlisted", "soldOut", "pack", "pack", "forGood" })
            _store.InitiatePurchase(product);
        Assert.Empty(_refusals);
        game.Answer(StandInButtons.CancelPurchase);

        Assert.Equal(
            ["ProductUnavailable", "ProductUnavailable", "PaymentDeclined", "Busy", "UserCancelled"],
            _refusals
        );
        Assert.Empty(_purchases);
    }

    [Fact]
    public void LedgerWithNullListsSellsAsAnEmptyOne()
    {
        _setup.WithSave("standIns.store", """{ "sales": 2, "receipts": null, "unconfirmed": null }""");
        using var game = OpenStore();

        Buy(game, "forGood");

        Assert.Equal(["forGood"], _purchases.Select(purchase => purchase.ProductId));
        // Transaction numbers continue from the saved sales count: after 2 sales the next is 3.
        Assert.Equal("test-3", _purchases[0].TransactionId);
        Assert.True(_store.Products.Single(product => product.Id == "forGood").HasReceipt);
    }

    [Fact]
    public void StoreCanFailToStart()
    {
        _setup.StandIns.StoreStart.Failures = 1;
        using var game = OpenStore();

        Assert.Null(_store);
        Assert.Equal(["PurchasingUnavailable"], _refusals);
    }

    void IStoreListener.OnInitialized(IStoreController store) => _store = store;

    void IStoreListener.OnInitializeFailed(string reason, string message) => _refusals.Add(reason);

    void IStoreListener.OnPurchased(StorePurchase purchase) => _purchases.Add(purchase);

    void IStoreListener.OnPurchaseFailed(string productId, string reason, string message) => _refusals.Add(reason);

    private HeadlessGame OpenStore()
    {
        var game = HeadlessGame.Boot(_setup);
        Providers.Store.Initialize(this, Catalogue);
        // The store answers after Initialize returns, so a frame has to pass before _store or a
        // refusal can be read.
        game.Step();
        return game;
    }

    /// <summary>
    /// Pays for the product but does not confirm the delivery; a test that wants it settled calls
    /// Confirm itself.
    /// </summary>
    private void Buy(HeadlessGame game, string product)
    {
        _store.InitiatePurchase(product);
        game.Answer(StandInButtons.ConfirmPurchase);
    }
}
