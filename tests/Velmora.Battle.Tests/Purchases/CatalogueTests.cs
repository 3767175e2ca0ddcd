/*
 * Checks the catalogue of purchasable products as the game loads it. CatalogueTests reads the
 * regular one and looks at where each product is offered, how it is paid for and what it pays out.
 * BrokenCatalogueTests puts a faulty text in its place and checks that bad entries are reported
 * and left out while a good one survives.
 */
using Velmora.Content.Ids;
using Velmora.Game.IAP;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Service;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Tests.Purchases;

public sealed class CatalogueTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryProductIsOfferedSomewhereAndPaysOutOnlyWhatExists()
    {
        var products = _game.Entities<IAPProduct>();
        // The id is passed as the message, so a failure names the product.
        Assert.All(products, product => Assert.True(product.HasComponent<Placement>(), Name(product)));
        Assert.All(products, product => Assert.Null(PayoutCheck.FindFault(_game.World, product)));
        // Assert.All also passes on an empty list, so these two make sure that products were
        // loaded and that both ways of paying occur.
        Assert.Contains(products, product => product.HasComponent<HardCurrencyPurchaseMethod>());
        Assert.Contains(products, product => product.HasComponent<AdsPurchaseMethod>());
        Assert.NotNull(_game.Get<ValuablesAPI>().GetIcon(ValuableIds.Gems));
    }

    [Fact]
    public void ShopProductsGrantEitherValuablesOrGems()
    {
        var shop = _game
            .Entities<StorePurchaseMethod>()
            .FindAll(product => product.GetComponent<Placement>().type == PlacementType.Shop);

        // The exclusive or demands exactly one of the two payouts: a product with both fails, and
        // so does one with neither.
        Assert.All(
            shop,
            product =>
                Assert.True(
                    product.HasComponent<ValuablesPayout>() ^ product.HasComponent<HardCurrencyPayout>(),
                    Name(product)
                )
        );
        Assert.Contains(shop, product => product.HasComponent<HardCurrencyPayout>());
        Assert.Contains(shop, product => product.HasComponent<ValuablesPayout>());
    }

    [Fact]
    public void NoAdsOfferIsOneStoreProductWithAtMostFourThingsInItsBundle()
    {
        var offer = _game.World.FindEntityByKey<IAPProduct, string>(IAPProductIds.NoAds);

        Assert.Equal(IAPProductIds.NoAds, offer.GetComponent<StorePurchaseMethod>().purchaseId);
        Assert.True(offer.HasComponent<DisableInterstitialAdsPayout>());
        Assert.False(offer.GetComponent<IAPProduct>().isAlreadyBought);
        // Counts each valuable as one thing and the gems as one more, so three valuables with gems
        // make four, the most allowed.
        var bundle =
            offer.GetComponent<ValuablesPayout>().valuables.Count + (offer.HasComponent<HardCurrencyPayout>() ? 1 : 0);
        Assert.InRange(bundle, 1, 4);
    }

    private static string Name(Entity product) => product.GetComponent<IAPProduct>().innerId;
}

/// <summary>
/// Stands apart from CatalogueTests because its game must start with another catalogue, while that
/// class starts a regular one for each test.
/// </summary>
public sealed class BrokenCatalogueTests
{
    [Fact]
    public void BrokenOrRepeatedProductIsLoggedByItsIdAndLeftOut()
    {
        // Each fault is of its own kind: a number where a map of valuables belongs, a misspelt
        // payout name, a repeated id and a missing id. Five entries thus give four errors and one
        // product.
        const string catalogue = """
            { "products": [
              { "id": "broken", "prototype": { "hardCurrencyPurchase": { "price": 0 }, "valuablesPayout": { "valuables": 5 } } },
              { "id": "misspelt", "prototype": { "hardCurrencyPurchase": { "price": 0 }, "valuablePayout": { "valuables": { "gold": 5 } } } },
              { "id": "twice", "prototype": { "hardCurrencyPurchase": { "price": 0 } } },
              { "id": "twice", "prototype": { "adsPurchase": {} } },
              { "prototype": {} }
            ] }
            """;
        using var game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.TextOverrides[IAPModule.ConfigPath] = catalogue }
        );

        var errors = game.TakeErrors().ConvertAll(error => error.Message);
        // The errors are expected in the order of the entries, so moving an entry means moving its
        // check.
        Assert.Equal(4, errors.Count);
        Assert.Contains("'broken'", errors[0]);
        Assert.Contains("'misspelt' names 'valuablePayout'", errors[1]);
        Assert.Contains("'twice'", errors[2]);
        Assert.Contains("no id", errors[3]);
        var twice = Assert.Single(game.Entities<IAPProduct>());
        Assert.Equal("twice", Name(twice));
        // The first of the two entries is the one kept: it costs hard currency, while the repeated
        // one would have been paid for with an advert.
        Assert.True(twice.HasComponent<HardCurrencyPurchaseMethod>());
    }

    private static string Name(Entity product) => product.GetComponent<IAPProduct>().innerId;
}
