using Platform.UI;
using Velmora.Content.Ids;
using Velmora.Content.StandIns;
using Velmora.Game.Common.Save;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.IAP.Purchasing.Systems;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode;
using Velmora.MainMode.AutoInterstitial;
using Velmora.Tests.Advertising;
using static Velmora.Tests.Purchases.PurchaseKit;

namespace Velmora.Tests.Purchases;

public sealed class StorePurchaseTests
{
    /// <summary>
    /// The order matters: the test compares with &gt;= AnsweredInDungeon to pick the outcomes whose
    /// answer comes late, so those two have to stay last.
    /// </summary>
    public enum Outcome
    {
        Bought,
        Cancelled,
        Declined,
        StoreDown,
        StoreNotYetReady,
        AnsweredInDungeon,
        AnsweredAfterVoyage,
    }

    [Theory]
    [InlineData(Outcome.Bought, true)]
    [InlineData(Outcome.Cancelled, false)]
    [InlineData(Outcome.Declined, false)]
    [InlineData(Outcome.StoreDown, false)]
    [InlineData(Outcome.StoreNotYetReady, false)]
    [InlineData(Outcome.AnsweredInDungeon, true)]
    [InlineData(Outcome.AnsweredAfterVoyage, true)]
    public void StoreOutcomeDecidesWhatTheHeroGets(Outcome outcome, bool isPaid)
    {
        const float lateAnswerSeconds = 20;
        var setup = outcome == Outcome.AnsweredAfterVoyage ? new GameSetup().WithRaft() : new GameSetup();
        // Store start failures and delays have to be set before the game starts, because the store
        // is started along with it.
        setup.StandIns.StoreStart.Failures = outcome == Outcome.StoreDown ? 1 : 0;
        // Sixty seconds outlast the two runs of thirty steps below, so the purchase is tried while
        // the store is still starting.
        setup.StandIns.StoreStart.DelaySeconds = outcome == Outcome.StoreNotYetReady ? 60 : 0;
        setup.StandIns.Purchase.Failures = outcome == Outcome.Declined ? 1 : 0;
        using var game = HeadlessGame.Start(setup);
        // A store that fails to start logs one error; taking it here also checks that the other
        // outcomes start without errors.
        Assert.Equal(outcome == Outcome.StoreDown ? 1 : 0, game.TakeErrors().Count);
        if (outcome == Outcome.AnsweredAfterVoyage)
            game.Board();

        var (completed, gold) = (game.Record<OnPurchaseCompletedEvent>(), game.CountOf(ValuableIds.Gold));
        var product = game.Product(GoldPack);
        // The delay falls between the confirmation and the answer, which leaves twenty seconds in
        // which to enter the dungeon or sail away.
        setup.StandIns.Purchase.DelaySeconds = outcome >= Outcome.AnsweredInDungeon ? lateAnswerSeconds : 0;
        game.Buy(GoldPack);
        game.Step(30);
        // Outcomes in which the store can't sell may show no dialog, so a missing button is
        // accepted and the checks at the end decide.
        if (game.FindControl(StandInButtons.ConfirmPurchase) is not null)
            game.Click(outcome == Outcome.Cancelled ? StandInButtons.CancelPurchase : StandInButtons.ConfirmPurchase);
        game.Step(30);

        if (outcome == Outcome.AnsweredInDungeon)
            game.EnterDungeon(DungeonVisits.Arena("E..@....."));
        if (outcome == Outcome.AnsweredAfterVoyage)
            game.SailThroughGate();
        if (outcome >= Outcome.AnsweredInDungeon)
        {
            // The hero has already changed place but the answer is still under way, so nothing may
            // have been paid yet.
            Assert.Empty(completed);
            game.Advance(lateAnswerSeconds);
            // The dungeon case must still be inside when the payout arrives; otherwise it would
            // only prove a payout on the island.
            Assert.Equal(outcome == Outcome.AnsweredInDungeon, game.IsInDungeon);
        }

        Assert.Equal(isPaid ? gold + product.Grants(ValuableIds.Gold) : gold, game.CountOf(ValuableIds.Gold));
        Assert.Equal(isPaid ? 1 : 0, completed.Count);
        Assert.Equal(isPaid ? [GoldPack] : [], game.History);
        // Holds for each outcome: a paid purchase has been confirmed, and a cancelled, declined or
        // refused one leaves no entry behind.
        Assert.Empty(game.Unconfirmed);
        game.AssertNothingHeld();
    }

    [Fact]
    public void EachDeliveredPurchasePaysItsOwnProduct()
    {
        using var game = HeadlessGame.Start();
        var (gold, gems) = (game.CountOf(ValuableIds.Gold), game.CountOf(ValuableIds.Gems));
        // The gold pack's answer is delayed by two seconds and the gem pack's by none, so the
        // later purchase is delivered first.
        game.StandIns.Purchase.DelaySeconds = 2;
        game.Buy(GoldPack);
        game.Answer(StandInButtons.ConfirmPurchase);
        game.StandIns.Purchase.DelaySeconds = 0;
        game.Buy(GemPack);
        game.Answer(StandInButtons.ConfirmPurchase);
        game.Advance(3);

        Assert.Equal(gold + game.Product(GoldPack).Grants(ValuableIds.Gold), game.CountOf(ValuableIds.Gold));
        Assert.Equal(
            gems + game.Product(GemPack).GetComponent<HardCurrencyPayout>().count,
            game.CountOf(ValuableIds.Gems)
        );
        // The history follows the order of payment, not of request, hence the gem pack first.
        Assert.Equal([GemPack, GoldPack], game.History);
    }

    /// <summary>
    /// Two choices in one: whether the payout has happened yet, and whether the game restarts in
    /// the ordinary way or crashes.
    /// </summary>
    public enum Closing
    {
        BeforePayout,
        AfterPayout,
        CrashBeforePayout,
        CrashAfterPayout,
    }

    [Theory]
    [InlineData(Closing.BeforePayout)]
    [InlineData(Closing.AfterPayout)]
    [InlineData(Closing.CrashBeforePayout)]
    [InlineData(Closing.CrashAfterPayout)]
    public void PurchaseAnsweredJustBeforeTheGameClosesIsPaidExactlyOnce(Closing closing)
    {
        using var game = HeadlessGame.Start();
        var gold = game.CountOf(ValuableIds.Gold);
        var completed = game.Record<OnPurchaseCompletedEvent>();
        var isAfterPayout = closing is Closing.AfterPayout or Closing.CrashAfterPayout;
        // A delay of sixty seconds keeps the answer away from the game until after it has closed;
        // with 0 the payout can happen first.
        game.StandIns.Purchase.DelaySeconds = isAfterPayout ? 0 : 60;
        game.Buy(GoldPack);
        game.Click(StandInButtons.ConfirmPurchase);
        // The store enters the sale in its ledger before its answer reaches the game, which is why
        // a purchase can be open there and still unpaid.
        game.AdvanceUntil(() => game.Unconfirmed.Count == 1);
        if (isAfterPayout)
            game.AdvanceUntil(() => completed.Count == 1);
        // Even after the payout the entry is still open, so the next launch meets a purchase that
        // has been paid but not confirmed and must not pay it again.
        Assert.Equal([GoldPack], game.Unconfirmed);

        if (closing is Closing.CrashBeforePayout or Closing.CrashAfterPayout)
            game.CrashAndRestart();
        else
            game.Restart();
        game.Advance(1);
        // A second relaunch would reveal a purchase that was paid on the first one but not
        // remembered or confirmed.
        game.Restart();
        game.Advance(1);

        Assert.Equal(gold + game.Product(GoldPack).Grants(ValuableIds.Gold), game.CountOf(ValuableIds.Gold));
        Assert.Equal([GoldPack], game.History);
        Assert.Empty(game.Unconfirmed);
    }

    /// <summary>
    /// Names the event during which the extra save is sent: the completion of the purchase, or the
    /// change of the valuable's count.
    /// </summary>
    public enum WrittenWhile
    {
        Completing,
        BookingPayout,
    }

    [Theory]
    [InlineData(GoldPack, WrittenWhile.Completing)]
    [InlineData(GoldPack, WrittenWhile.BookingPayout)]
    [InlineData(GemPack, WrittenWhile.BookingPayout)]
    public void CrashJustAfterThePayoutFrameKeepsThePurchasePaidOnceWhateverWasWrittenInThatFrame(
        string productId,
        WrittenWhile writtenWhile
    )
    {
        using var game = HeadlessGame.Start();
        var saves = game.Get<SaveService>();
        var product = game.Product(productId);
        // The gem pack pays through HardCurrencyPayout and the gold pack through ValuablesPayout,
        // so the grant is read from a different component for each.
        var (valuableId, grant) =
            productId == GemPack
                ? (ValuableIds.Gems, product.GetComponent<HardCurrencyPayout>().count)
                : (ValuableIds.Gold, product.Grants(ValuableIds.Gold));
        var owned = game.CountOf(valuableId);

        // Another save sent in the frame of the payout, while it is under way.
        var completed = game.Record((OnPurchaseCompletedEvent _) => WriteIf(writtenWhile == WrittenWhile.Completing));
        // The callback runs while the count is changing, so a save sent from it can catch the
        // payout half done. The id check ignores changes of other valuables.
        game.Record(
            (ValuableCountChangedEvent changed) =>
                WriteIf(writtenWhile == WrittenWhile.BookingPayout && changed.valuableId == valuableId)
        );
        game.StandIns.Purchase.DelaySeconds = 1;
        game.Buy(productId);
        game.Click(StandInButtons.ConfirmPurchase);
        // Record keeps whatever the callback returns, one entry per event, so completed reaches 1
        // even in the cases where WriteIf returns false.
        game.AdvanceUntil(() => completed.Count == 1);
        // The crash comes as soon as the completion is seen, so what the relaunch finds depends on
        // what was written up to then.
        game.CrashAndRestart();
        game.Advance(1);

        Assert.Equal(owned + grant, game.CountOf(valuableId));
        Assert.Equal([productId], game.History);
        Assert.Empty(game.Unconfirmed);

        bool WriteIf(bool isWritten)
        {
            if (isWritten)
                saves.SendAll();
            return isWritten;
        }
    }

    [Fact]
    public void PurchasePaidButNeverConfirmedIsOnlyConfirmedWhenTheStoreDeliversItAgain()
    {
        // Imitates a crash between payout and confirmation: the store still lists test-1 while the
        // game's own record already has it as paid.
        var setup = new GameSetup()
            .WithSave("standIns.store", $$"""{ "Sales": 1, "Unconfirmed": { "test-1": "{{GoldPack}}" } }""")
            .WithSave(StorePurchaseDeliverySystem.PaidSaveKey, new[] { "test-1" });
        using var game = HeadlessGame.Start(setup);
        game.Advance(1);

        // The gold pack's gold must not arrive, as this purchase id counts as paid; the delivery
        // only clears the ledger.
        Assert.Equal(0, game.CountOf(ValuableIds.Gold));
        Assert.Empty(game.Unconfirmed);
        game.Restart();
        Assert.Equal(0, game.CountOf(ValuableIds.Gold));
    }

    [Fact]
    public void PurchaseOfAProductThatTheCatalogueLacksIsLoggedPaysNothingAndStaysWithTheStore()
    {
        var setup = new GameSetup().WithSave(
            "standIns.store",
            """{ "Sales": 7, "Unconfirmed": { "test-7": "retired_pack" } }"""
        );
        using var game = HeadlessGame.Start(setup);
        // A copy is needed, since the collector's own dictionary would change along with any
        // payout and then equal itself.
        var valuables = new Dictionary<string, int>(game.Hero.GetComponent<ValuablesCollector>().valuables);
        game.Advance(1);

        Assert.Equal("## WRONG PurchaseID! retired_pack", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal(valuables, game.Hero.GetComponent<ValuablesCollector>().valuables);
        Assert.Empty(game.History);
        // The purchase is left unconfirmed, so the store still holds it after the failed delivery.
        Assert.Equal(["retired_pack"], game.Unconfirmed);
    }

    [Fact]
    public void PricesAreThereWhenTheIslandStartsEvenFromASlowStore()
    {
        var setup = new GameSetup();
        setup.StandIns.StoreStart.DelaySeconds = 2;
        using var game = HeadlessGame.Boot(setup);
        // A new game may stop at the consent dialog before it is playable, so either state ends
        // the wait and PassStartup deals with the rest.
        game.AdvanceUntil(() => game.IsPlayable || game.FindControl(StandInButtons.AcceptConsent) is not null);
        game.PassStartup();
        game.AdvanceUntil(() => game.World.IsModuleActive<MainModeModule>(), what: "the island");

        // The island is reached only after the slow store's two seconds have been waited out, so
        // the localized prices must be filled in by now.
        Assert.All(
            game.Entities<StorePurchaseMethod>(),
            product => Assert.StartsWith("$", product.GetComponent<StorePurchaseMethod>().priceLocalized)
        );
    }

    [Fact]
    public void BoughtNoAdsProductIsOwnedAtOnceAndAtEveryLaterLaunch()
    {
        using var game = HeadlessGame.Start();
        var offer = game.Product(NoAds);
        var completed = game.Record<OnPurchaseCompletedEvent>();
        // Reads the flag inside the signal's handler, at the moment of payment; reading it after
        // the purchase couldn't show the order.
        var isOwnedWhenPaid = game.Record(
            (ProcessPurchaseSignal paid) => paid.productEntity.GetComponent<IAPProduct>().isAlreadyBought
        );
        game.Buy(NoAds);
        game.Answer(StandInButtons.ConfirmPurchase);
        Assert.True(offer.GetComponent<IAPProduct>().isAlreadyBought);
        Assert.Single(completed);

        // Whatever reacts to the purchase, the payouts first, already finds it owned.
        Assert.Equal([true], isOwnedWhenPaid);

        game.Restart();
        // Buying an owned product again must not even open the store's dialog, and the history
        // keeps its single entry.
        game.Buy(NoAds);
        game.Step(30);

        Assert.True(game.Product(NoAds).GetComponent<IAPProduct>().isAlreadyBought);
        Assert.Null(game.FindControl(StandInButtons.ConfirmPurchase));
        Assert.Equal([NoAds], game.History);
    }

    /// <summary>
    /// The first listing leaves the product out altogether; the second has it but marks it as
    /// unavailable. Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData("""[{ "id": "gold_pack_small", "price": "$1" }]""")]
    [InlineData("""[{ "id": "no_ads_offer", "price": "$5", "isAvailable": false }]""")]
    public void NoAdsProductThatTheStoreDoesNotSellIsNeitherOwnedNorSold(string listings)
    {
        using var game = HeadlessGame.Start(
            new GameSetup { Content = assets => assets.TextOverrides["StandIns/StoreListings"] = listings }
        );
        game.Buy(NoAds);
        game.Step(30);

        Assert.False(game.Product(NoAds).GetComponent<IAPProduct>().isAlreadyBought);
        Assert.Null(game.FindControl(StandInButtons.ConfirmPurchase));
        Assert.Empty(game.History);
    }

    public enum Where
    {
        OnIsland,
        InDungeon,
        DeliveredAtLaunch,
    }

    [Theory]
    [InlineData(Where.OnIsland)]
    [InlineData(Where.InDungeon)]
    [InlineData(Where.DeliveredAtLaunch)]
    public void PaidSwitchOffOfTheInterstitialsHoldsAtOnceAndAfterClosingWhereverItIsPaid(Where where)
    {
        var setup = AutoInterstitialTests.Shortened(new GameSetup().AtQuest(20));
        // For a delivery at launch the purchase is already in the ledger, without a paid record,
        // so the game pays it while starting and no Buy is needed.
        if (where == Where.DeliveredAtLaunch)
            setup.WithSave("standIns.store", $$"""{ "Sales": 1, "Unconfirmed": { "test-1": "{{HugeGemPack}}" } }""");
        using var game = HeadlessGame.Start(setup);
        var interstitials = game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>();
        game.Steer(new Vector2(0.3f, 0));
        if (where != Where.DeliveredAtLaunch)
        {
            // Waiting until an interstitial is armed makes the purchase cancel one already under
            // way, not just prevent the next.
            game.AdvanceUntil(() => AutoInterstitialTests.IsArmed(game));
            if (where == Where.InDungeon)
                game.EnterDungeon(DungeonVisits.Arena("@.."));
            game.Buy(HugeGemPack);
            game.Answer(StandInButtons.ConfirmPurchase);
        }

        Assert.False(interstitials.IsEnabled());
        Assert.False(AutoInterstitialTests.IsArmed(game));
        Assert.Equal([HugeGemPack], game.History);
        Assert.Empty(game.Unconfirmed);
        game.Restart();
        game.Steer(new Vector2(0.3f, 0));
        // One second more than the shortened cooldown gives an interstitial that is still enabled
        // the time to arm itself or show.
        game.Advance(AutoInterstitialTests.ShortCooldown + 1);

        Assert.False(game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().IsEnabled());
        Assert.False(AutoInterstitialTests.IsArmed(game) || game.IsAdvertShowing);
    }

    [Fact]
    public void StoreTakesItsAnswerWhateverTheGameHasLocked()
    {
        using var game = HeadlessGame.Start();
        var gold = game.CountOf(ValuableIds.Gold);
        (Time.Scale, UserInterface.IsGamePointerOn) = (0, false);

        // With time stopped and the game's pointer off, the answer can arrive only if the store's
        // dialog depends on neither.
        game.Buy(GoldPack);
        game.Answer(StandInButtons.ConfirmPurchase);

        Assert.Equal(gold + game.Product(GoldPack).Grants(ValuableIds.Gold), game.CountOf(ValuableIds.Gold));
        // The purchase must leave both locks as it found them, as they belong to whatever set
        // them.
        Assert.Equal((0, false), (Time.Scale, UserInterface.IsGamePointerOn));
        (Time.Scale, UserInterface.IsGamePointerOn) = (1, true);
        // This check wants a time scale of 1, so it has to come after the values are put back.
        game.AssertNothingHeld();
    }
}
