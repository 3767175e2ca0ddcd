/*
 * Checks purchases paid for in gems or by watching a rewarded advert, from the request to the
 * payout. Each test notes the gold held, starts a purchase through the kit's Buy, lets the game
 * run and compares gold, history or completion events with what the catalogue promises. Prices and
 * rewards are read from the running game's products, so a change of catalogue numbers doesn't
 * break the sums. The advert tests also look at what a finished or failed advert leaves behind.
 */
using Velmora.Content.Ids;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Data;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.UI.Modal.Components;
using static Velmora.Tests.Purchases.PurchaseKit;

namespace Velmora.Tests.Purchases;

public sealed class GemAndAdvertPurchaseTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<OnPurchaseCompletedEvent> _completed;

    /// <summary>
    /// Recording starts before a test body runs, and xUnit builds a new instance for every case, so
    /// the list holds only that case's completions.
    /// </summary>
    public GemAndAdvertPurchaseTests() => _completed = _game.Record<OnPurchaseCompletedEvent>();

    private int Price => _game.Product(GoldForGems).GetComponent<HardCurrencyPurchaseMethod>().price;

    private int Reward(string product) => _game.Product(product).Grants(ValuableIds.Gold);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 0, 1, 1)] // exactly the price
    [InlineData(1, -1, 1, 0)] // one gem short
    [InlineData(1, 0, 2, 1)] // the second finds the gems spent by the first, whose debit is still pending
    [InlineData(2, 5, 3, 2)]
    public void GemsPayOnlyWhatTheyCover(int prices, int spare, int attempts, int bought)
    {
        // The row 2, 5, 3, 2 gives two prices plus five gems: two attempts are paid and five gems
        // remain. It holds only while the price is above five, since the third attempt must fail.
        var gems = prices * Price + spare;
        _game.Give(ValuableIds.Gems, gems);
        var gold = _game.CountOf(ValuableIds.Gold);

        for (var attempt = 0; attempt < attempts; attempt++)
            _game.Buy(GoldForGems);
        // One step follows the whole loop, so the attempts are made back to back with no step
        // between them.
        _game.Step();

        Assert.Equal(gems - bought * Price, _game.CountOf(ValuableIds.Gems));
        Assert.Equal(gold + bought * Reward(GoldForGems), _game.CountOf(ValuableIds.Gold));
        Assert.Equal(bought, _completed.Count);
    }

    [Fact]
    public void WatchedAdvertPaysItsProductOnce()
    {
        var gold = _game.CountOf(ValuableIds.Gold);
        _game.Buy(GoldForAdvert);
        _game.WatchAdvert();
        _game.Advance(1);

        Assert.Equal(gold + Reward(GoldForAdvert), _game.CountOf(ValuableIds.Gold));
        Assert.Equal([GoldForAdvert], _game.History);
        Assert.False(_game.World.IsOneDataExists<PendingAdsPurchaseData>());
        _game.AssertNothingHeld();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AdvertThatFailsOrIsNotReadyPaysNothing(bool isReady)
    {
        var gold = _game.CountOf(ValuableIds.Gold);
        _game.StandIns.HasRewardedVideo = isReady;
        _game.Buy(GoldForAdvert);
        if (isReady)
        {
            // The purchase only requests the advert, so the skip has to wait until one is on
            // screen.
            _game.AdvanceUntil(() => _game.IsAdvertShowing);
            _game.SkipAdvert();
        }

        _game.Advance(1);

        Assert.Equal(gold, _game.CountOf(ValuableIds.Gold));
        Assert.Empty(_completed);
        _game.AssertNothingHeld();
    }

    [Fact]
    public void FailedAdvertOffersOneRetryThatPaysItsProductOnceWatched()
    {
        var gold = _game.CountOf(ValuableIds.Gold);
        // One failure is queued, so the first show fails and the retry after Confirm can succeed.
        _game.StandIns.RewardedShow.Failures = 1;
        _game.Buy(GoldForAdvert);
        _game.Advance(3);

        Assert.Single(_game.Entities<ModalDialogTag>());
        _game.Click("Confirm");
        _game.WatchAdvert();
        _game.Advance(1);

        Assert.Equal(gold + Reward(GoldForAdvert), _game.CountOf(ValuableIds.Gold));
        Assert.Single(_completed);
        // A Confirm control still present here would mean that a further retry was on offer after
        // the payout.
        Assert.Null(_game.FindControl("Confirm"));
    }

    [Fact]
    public void SecondAdvertPurchaseWhileTheFirstPlaysIsRefusedAndTheFirstPaysOnce()
    {
        var gold = _game.CountOf(ValuableIds.Gold);
        _game.Buy(GoldForAdvert);
        _game.AdvanceUntil(() => _game.IsAdvertShowing);
        _game.Buy(GoldForAdvert);
        _game.WatchAdvert();
        // The wait goes on well past the first payout, so that a payout for the refused request
        // would show up in the gold and the event count.
        _game.Advance(6);

        Assert.Equal(gold + Reward(GoldForAdvert), _game.CountOf(ValuableIds.Gold));
        Assert.Single(_completed);
    }
}
