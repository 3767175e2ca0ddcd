using Velmora.Content.StandIns;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing;

namespace Velmora.Tests.Purchases;

public sealed class StorePurchaseTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SmokeBuy()
    {
        var product = _game.World.FindEntityByKey<IAPProduct, string>("gold_pack_small");
        Assert.Equal("$0.99", product.GetComponent<StorePurchaseMethod>().priceLocalized);
        // The gain is measured against the balance at the start, so the test doesn't depend on
        // what a new game holds.
        var before = _game.CountOf("gold");
        _game.Get<PurchasingAPI>().InitiatePurchase(product);
        _game.Answer(StandInButtons.ConfirmPurchase);
        Assert.Equal(before + 500, _game.CountOf("gold"));
        Assert.Single(_game.Get<PurchasingAPI>().GetPurchaseHistory());
    }
}
