/*
 * Checks the interstitials that open by themselves on the islands. Once the activation quest is
 * reached a cooldown runs; when it is over the triggering module is active, or armed, and the next
 * fitting moment opens an advert, after which the cooldown starts again. CooldownLeft and IsArmed
 * read these two states from the world, Shortened makes the cooldown quick enough to wait for, and
 * Fire brings about one trigger. Tests keep the stick pushed while they wait, because a hero
 * standing idle is itself a trigger.
 */
using System.Text.Json;
using Platform.Storage;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Content.StandIns;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Player.Experience.LevelUpScreen.View;
using Velmora.Game.Shop.Offers;
using Velmora.Game.UI;
using Velmora.MainMode.AutoInterstitial;
using Velmora.MainMode.AutoInterstitial.Data;
using Velmora.MainMode.AutoInterstitial.Service;
using Velmora.MainMode.AutoInterstitial.Triggering;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Settings;
using Velmora.MainMode.Raft.Fishing.Events;
using Velmora.MainMode.TreasureFeature.Events;
using Velmora.Tests.Purchases;

namespace Velmora.Tests.Advertising;

public sealed class AutoInterstitialTests
{
    /// <summary>
    /// In seconds. Waiting ShortCooldown + 1 is enough for a running cooldown to end and for an
    /// idle hero to set off an advert, so silence after that wait means they are off.
    /// </summary>
    internal const float ShortCooldown = 3;

    /// <summary>
    /// Moments that could open an advert. Not each of them does: the theory below gives those that
    /// must leave it closed a null placement.
    /// </summary>
    public enum Trigger
    {
        StandingIdle,
        StickReleased,
        StickPushedFurther,
        TreasureDug,
        FishingEnded,
        ScreenClosed,
        LevelUpClosed,
        DefeatClosed,
    }

    /// <summary>
    /// Runs on the game's own configuration, without Shortened, so it also checks that the quest
    /// named there exists.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(40, true)]
    public void CooldownBeginsOnlyOnceTheActivationQuestIsReached(int quest, bool isCounting)
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(quest));
        var config = game.World.OneData<AutoInterstitialConfigData>();

        game.Advance(2);

        Assert.Contains(game.Get<QuestsSettingsRoster>().Quests, known => known.Id == config.activationQuestId);
        Assert.True(config.cooldown >= 300);
        // Without a cooldown CooldownLeft is null, and null is > 290 gives false. With one, at
        // least 300 less the 2 s gone by is still above 290.
        Assert.Equal(isCounting, CooldownLeft(game) is > 290);
        Assert.False(IsArmed(game) || game.IsAdvertShowing);
    }

    [Fact]
    public void CompletingTheActivationQuestStartsAFullCooldownAtOnce()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(14));

        QuestUtils.CompleteQuest(game.World.LiveQuest);
        game.Step();
        game.ClickQuest();
        Assert.Equal("Quest15", game.World.LiveQuest.QuestId);
        // Quest15 has only become the live quest here, which does not start the cooldown;
        // completing it does.
        Assert.Null(CooldownLeft(game));
        QuestUtils.CompleteQuest(game.World.LiveQuest);

        // No frame runs between the completion and this check, so nothing has been taken off yet
        // and the values can be compared exactly.
        Assert.Equal(game.World.OneData<AutoInterstitialConfigData>().cooldown, CooldownLeft(game));
    }

    [Theory]
    [InlineData(Trigger.StandingIdle, "no_interactions")]
    [InlineData(Trigger.StickReleased, "player_stopped")]
    [InlineData(Trigger.StickPushedFurther, null)]
    [InlineData(Trigger.TreasureDug, "treasure")]
    [InlineData(Trigger.FishingEnded, "finish_fishing")]
    [InlineData(Trigger.ScreenClosed, "ui_closed")]
    [InlineData(Trigger.LevelUpClosed, null)]
    [InlineData(Trigger.DefeatClosed, null)]
    public void ArmedTriggerShowsAnInterstitialWhileTimeStandsStill(Trigger trigger, string? placement)
    {
        using var game = HeadlessGame.Start(Shortened(new GameSetup().AtQuest(20)));
        // A gentle push keeps the hero moving, or standing idle would open the advert before the
        // trigger under test is fired.
        if (trigger != Trigger.StandingIdle)
            game.Steer(new Vector2(0.3f, 0));
        // In the idle row the advert may open as soon as the cooldown is over, so either state
        // ends the wait.
        game.AdvanceUntil(() => IsArmed(game) || game.IsAdvertShowing);
        game.Step();

        Fire(game, trigger);
        game.Step(2);

        Assert.Equal(placement is not null, game.IsAdvertShowing);
        if (placement is null)
        {
            // A moment that does not count must not use up the armed state either, so the next one
            // can still open an advert.
            Assert.True(IsArmed(game));
            return;
        }

        Assert.False(IsArmed(game));
        // The game stands still as long as the advert is on view and must run again once it has
        // been watched.
        Assert.Equal(0, Time.Scale);
        game.Steer(Vector2.Zero);
        game.WatchAdvert();

        Assert.Equal(1, Time.Scale);
        // The null of a missing cooldown becomes 0 and fails here, so this also proves that a new
        // one has begun. The tolerance allows for frames run since.
        Assert.Equal(ShortCooldown, CooldownLeft(game) ?? 0, 0.2);
        var impression = game.AnalyticsEvents.Last(sent => sent.name == "ad.impression.interstitial");
        Assert.Equal($$"""{"ad_place":"{{placement}}"}""", impression.parameters);
    }

    [Fact]
    public void NoInterstitialOpensWhileANewLevelHoldsTheGameStill()
    {
        using var game = HeadlessGame.Start(Shortened(new GameSetup().AtQuest(20)));
        game.Steer(new Vector2(0.3f, 0));
        game.AdvanceUntil(() => IsArmed(game) || game.IsAdvertShowing);
        Assert.False(game.IsAdvertShowing);

        // Letting go of the stick would normally open the advert. With time stopped it must
        // neither open it nor disarm the triggers.
        Time.Scale = 0;
        game.Steer(Vector2.Zero);
        game.Step(3);
        Assert.False(game.IsAdvertShowing);
        Assert.True(IsArmed(game));

        Time.Scale = 1;
        // The stick is pushed and let go once more, so that there is a new stop after time runs
        // again.
        game.Steer(new Vector2(0.3f, 0));
        game.Step();
        game.Steer(Vector2.Zero);
        game.Step(2);
        Assert.True(game.IsAdvertShowing);
    }

    [Fact]
    public void RewardedVideoOrPurchaseRestartsARunningCooldownButLeavesArmedTriggersAlone()
    {
        const float cooldown = 20;
        // No interstitial ever loads in this game, so the triggers can stay armed without an
        // advert opening and starting the cooldown itself.
        using var game = HeadlessGame.Start(
            Shortened(new GameSetup().AtQuest(20), cooldown) with
            {
                StandIns = new() { InterstitialLoad = { Failures = int.MaxValue } },
            }
        );
        var rewarded = game.Get<RewardedAPI>();

        game.Advance(8);
        rewarded.ShowAd("test-ad", "vein", "wood");
        game.WatchAdvert();
        // About 12 of the 20 s were left before the video, so a value near 20 can only come from a
        // restart.
        Assert.Equal(cooldown, CooldownLeft(game) ?? 0, 0.5);
        game.Advance(8);
        game.World.RiseEvent(new OnPurchaseCompletedEvent(Product(game, "gems_pack_small")));
        // The event is followed by no frame, hence the much tighter tolerance.
        Assert.Equal(cooldown, CooldownLeft(game) ?? 0, 0.01);

        game.AdvanceUntil(() => IsArmed(game), seconds: cooldown + 1);
        rewarded.ShowAd("test-ad", "vein", "wood");
        game.WatchAdvert();
        game.World.RiseEvent(new OnPurchaseCompletedEvent(Product(game, "gems_pack_small")));

        Assert.True(IsArmed(game));
        // Once armed there is no cooldown to restart, and neither the video nor the purchase may
        // create one, as that would put off an advert already due.
        Assert.Null(CooldownLeft(game));
        // Failed loads are expected because of the setup. An error with another text still fails
        // the test.
        Assert.All(
            game.TakeErrors(),
            error => Assert.Equal("[Advertising.Interstitial] Ad loading failed", error.Message)
        );
    }

    [Fact]
    public void EveryStartOfTheIslandsBeginsAFreshFullCooldown()
    {
        const float cooldown = 20;
        using var game = HeadlessGame.Start(
            Shortened(new GameSetup().AtQuest(20), cooldown) with
            {
                StandIns = new() { InterstitialLoad = { Failures = int.MaxValue } },
            }
        );

        game.Advance(8);
        Assert.Equal(cooldown - 8, CooldownLeft(game) ?? 0, 0.5);
        // Starting the islands again must not carry on with the 12 s left but begin at 20. The
        // second half asks the same of an armed game, which has to lose that state.
        game.RebuildIslandMode();
        Assert.Equal(cooldown, CooldownLeft(game) ?? 0, 0.5);

        game.AdvanceUntil(() => IsArmed(game), seconds: cooldown + 1);
        game.RebuildIslandMode();
        Assert.False(IsArmed(game));
        Assert.Equal(cooldown, CooldownLeft(game) ?? 0, 0.5);
        Assert.All(
            game.TakeErrors(),
            error => Assert.Equal("[Advertising.Interstitial] Ad loading failed", error.Message)
        );
    }

    /// <summary>
    /// The switch is used once on the islands and once from inside a dungeon, and has to hold after
    /// the return and after a relaunch in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchOffHoldsAtOnceAndAfterRelaunchWhereverItIsMade(bool isInDungeon)
    {
        using var game = HeadlessGame.Start(Shortened(new GameSetup().AtQuest(20)));
        game.Steer(new Vector2(0.3f, 0));
        game.AdvanceUntil(() => IsArmed(game));
        if (isInDungeon)
            game.EnterDungeon(DungeonVisits.Arena("@.."));

        game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().Disable();
        // Checked without a frame in between, so switching off has to disarm within the call
        // itself.
        Assert.False(IsArmed(game));
        if (isInDungeon)
            game.LeaveDungeon();
        game.Steer(Vector2.Zero);
        game.Advance(ShortCooldown + 1);
        Assert.False(game.IsAdvertShowing);
        game.Restart();
        game.Advance(ShortCooldown + 1);

        // Fetched anew, because the restart has replaced the world the earlier one came from.
        var api = game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>();
        Assert.False(api.IsEnabled());
        Assert.Null(CooldownLeft(game));
        Assert.False(IsArmed(game) || game.IsAdvertShowing);
        api.Enable();
        // A second restart shows that switching on is remembered too, and with it comes a running
        // cooldown.
        game.Restart();
        Assert.True(game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().IsEnabled());
        Assert.NotNull(CooldownLeft(game));
    }

    [Fact]
    public void BoughtNoAdsOfferSwitchesThemOff()
    {
        using var game = HeadlessGame.Start(Shortened(new GameSetup().AtQuest(20)));
        game.Steer(new Vector2(0.3f, 0));
        game.AdvanceUntil(() => IsArmed(game));
        var offer = Product(game, "no_ads_offer");
        // The event is raised directly, without a purchase in the store, so the product has to be
        // marked as bought by hand.
        offer.GetComponent<IAPProduct>().isAlreadyBought = true;

        game.World.RiseEvent(new OnPurchaseCompletedEvent(offer));
        game.Steer(Vector2.Zero);
        // The game was armed, so the stop alone would have opened an advert well within these 2 s.
        game.Advance(2);

        Assert.False(game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().IsEnabled());
        Assert.False(IsArmed(game) || game.IsAdvertShowing);
    }

    [Fact]
    public void BuyingTheNoAdsOfferInTheStoreEndsThemAndTheOfferForGood()
    {
        using var game = HeadlessGame.Start(Shortened(new GameSetup().AtQuest(20)));
        game.Steer(new Vector2(0.3f, 0));
        game.AdvanceUntil(() => IsArmed(game));
        Assert.True(game.World.GetModule<NoAdsOfferModule>().IsActive);

        // This time the purchase goes through the store and its confirmation, so the bought flag
        // and the event come from the game.
        game.Buy(PurchaseKit.NoAds);
        game.Answer(StandInButtons.ConfirmPurchase);
        game.Steer(Vector2.Zero);
        game.Advance(ShortCooldown + 1);

        Assert.False(game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().IsEnabled());
        Assert.False(IsArmed(game) || game.IsAdvertShowing);
        Assert.False(game.World.GetModule<NoAdsOfferModule>().IsInitialized);
        // The saved key is what a later start can go by, and the restart below checks that both
        // adverts and offer stay away.
        Assert.Equal(1, Preferences.GetInt(NoAdsOfferModule.PurchasedKey));
        game.Restart();
        game.Advance(ShortCooldown + 1);
        Assert.False(game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().IsEnabled());
        Assert.False(IsArmed(game) || game.IsAdvertShowing || game.World.GetModule<NoAdsOfferModule>().IsInitialized);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void EachStartFindsAPaidSwitchOffThoughNothingSavedSaysSo(bool isFlagged, bool isOwned, bool isOn)
    {
        // The storage is filled before the game starts, since the switch is worked out during the
        // start. One row has the saved purchase key, another only a receipt in the store.
        var setup = Shortened(new GameSetup().AtQuest(20));
        if (isFlagged)
            setup.Storage.Values.Integers[NoAdsOfferModule.PurchasedKey] = 1;
        if (isOwned)
            setup.Storage.Values.Strings["standIns.store"] = $$"""{"Receipts":["{{PurchaseKit.NoAds}}"]}""";

        using var game = HeadlessGame.Start(setup);
        Assert.Equal(isOn, game.FindControl("NoAds") is not null);
        game.Advance(ShortCooldown + 1);

        Assert.Equal(isOn, game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().IsEnabled());
        Assert.Equal(isOn, IsArmed(game) || game.IsAdvertShowing);
        Assert.Equal(isOn, game.World.GetModule<NoAdsOfferModule>().IsActive);
        // Being off is found again at each start from the purchase and is not written as the
        // player's own choice, so the key is missing in all three rows.
        Assert.False(game.Setup.Storage.Values.Strings.ContainsKey(AutoInterstitialSaveService.SaveKey));
    }

    [Fact]
    public void UnusableConfigurationIsNamedAndTheIslandsComeUpWithoutThem()
    {
        using var game = HeadlessGame.Start(
            new GameSetup().AtQuest(20) with
            {
                Content = assets => assets.TextOverrides[AutoInterstitialModule.ConfigPath] = """{"cooldown": -1}""",
            }
        );
        game.Advance(2);

        // Single demands exactly one error, and its text must name the configuration it is about.
        Assert.Contains(AutoInterstitialModule.ConfigPath, Assert.Single(game.TakeErrors()).Message);
        Assert.True(game.IsPlayable);
        Assert.Null(CooldownLeft(game));
    }

    /// <summary>
    /// Replaces the whole configuration text, so the JSON has just these two fields, with the
    /// parameter's name as the key. It also takes the place of a Content already set on the setup,
    /// so a test needing both must combine them.
    /// </summary>
    internal static GameSetup Shortened(GameSetup setup, float cooldown = ShortCooldown) =>
        setup with
        {
            Content = assets =>
                assets.TextOverrides[AutoInterstitialModule.ConfigPath] = JsonSerializer.Serialize(
                    new { activationQuestId = "Quest15", cooldown }
                ),
        };

    /// <summary>
    /// Armed means that the triggering module is active; there is no separate flag.
    /// </summary>
    internal static bool IsArmed(HeadlessGame game) => game.World.IsModuleActive<AutoInterstitialTriggeringModule>();

    /// <summary>
    /// Null means that no cooldown is running, which is not the same as 0 s left.
    /// </summary>
    internal static float? CooldownLeft(HeadlessGame game) =>
        game.World.IsOneDataExists<AutoInterstitialCooldownData>()
            ? game.World.OneData<AutoInterstitialCooldownData>().remainTime
            : null;

    /// <summary>A product of the catalogue.</summary>
    internal static Entity Product(HeadlessGame game, string id) => game.Product(id);

    /// <summary>
    /// Brings about one trigger in the current frame; the caller has to step the game for it to
    /// take effect. StandingIdle has no case, since doing nothing is what sets it off.
    /// </summary>
    private static void Fire(HeadlessGame game, Trigger trigger)
    {
        var screens = game.Get<UIRoot>().SceneObject.FindAllInChildren<UIScreen>();
        switch (trigger)
        {
            case Trigger.StickReleased:
                game.Steer(Vector2.Zero);
                break;
            case Trigger.StickPushedFurther:
                // The push grows from 0.3 to a length of 0.5 and turns, but the stick is never let
                // go, so it must not count as a stop.
                game.Steer(new Vector2(0.3f, 0.4f));
                break;
            case Trigger.TreasureDug:
                game.World.RiseEvent(new TreasureDigUpSignal());
                break;
            case Trigger.FishingEnded:
                game.World.RiseEvent(new OnFishingDeactivatedEvent());
                break;
            case Trigger.ScreenClosed:
                // Only the hidden event is raised and no screen is really opened. The level-up
                // screen is left out because its closing is a case of its own.
                game.Get<UIRoot>().RiseOnScreenHiddenEvent(screens.First(screen => screen is not UILevelUpScreen));
                break;
            case Trigger.LevelUpClosed:
                game.Get<UIRoot>().RiseOnScreenHiddenEvent(game.Get<UILevelUpScreen>());
                break;
            case Trigger.DefeatClosed:
                game.Get<UIRoot>().RiseOnScreenHiddenEvent(Stage.Find<UIHeroDefeatScreen>()!);
                break;
        }
    }
}
