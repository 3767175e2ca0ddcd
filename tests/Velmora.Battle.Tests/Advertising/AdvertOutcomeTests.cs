using Platform.Audio;
using Platform.Input;
using Platform.UI;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.UI.Joystick;
using Velmora.MainMode.AutoInterstitial;
using Velmora.MainMode.TreasureFeature.Events;
using static Velmora.Tests.Advertising.AutoInterstitialTests;

namespace Velmora.Tests.Advertising;

/// <summary>Whatever becomes of an advert, the player gets his game back as it was, and a reward at most once.</summary>
public sealed class AdvertOutcomeTests
{
    /// <summary>
    /// The two dungeon outcomes differ in where the player is when the delayed answer arrives:
    /// still inside, or already back out.
    /// </summary>
    public enum Outcome
    {
        Watched,
        Skipped,
        Failed,
        NotReady,
        AnsweredInDungeon,
        AnsweredAfterDungeon,
        DuringPointerTour,
    }

    [Theory]
    [InlineData(Outcome.Watched)]
    [InlineData(Outcome.Skipped)]
    [InlineData(Outcome.Failed)]
    [InlineData(Outcome.NotReady)]
    [InlineData(Outcome.AnsweredInDungeon)]
    [InlineData(Outcome.AnsweredAfterDungeon)]
    [InlineData(Outcome.DuringPointerTour)]
    public void InterstitialGivesTheGameBack(Outcome outcome)
    {
        var setup = Shortened(
            outcome == Outcome.DuringPointerTour ? new GameSetup().BeforeQuest(20) : new GameSetup().AtQuest(20)
        );
        using var game = HeadlessGame.Start(setup);
        // Set only for the delayed outcomes; further down, a non-null value also means that the
        // advert is skipped and a dungeon entered.
        var answer = outcome is Outcome.AnsweredInDungeon or Outcome.AnsweredAfterDungeon
            ? game.StandIns.InterstitialShow
            : null;
        game.StandIns.InterstitialShow.Failures = outcome == Outcome.Failed ? 1 : 0;
        // A failed show fails once, but loading must fail on every retry, or an advert would be
        // ready after all.
        game.StandIns.InterstitialLoad.Failures = outcome == Outcome.NotReady ? int.MaxValue : 0;
        // With a null answer this assignment does nothing.
        answer?.DelaySeconds = 3;
        if (outcome == Outcome.DuringPointerTour)
        {
            game.Steer(new Vector2(0.3f, 0));
            game.AdvanceUntil(() => IsArmed(game));
            game.Click(game.QuestCard.Button);
            // The click on the quest card turns the game pointer off, so the advert raised below
            // begins in that state. The final check still wants the pointer on, so restoring only
            // what the advert found would not pass.
            game.AdvanceUntil(() => !UserInterface.IsGamePointerOn);
            game.Advance(0.5f);
            game.World.RiseEvent(new TreasureDigUpSignal());
            game.Step(2);
            Assert.True(game.IsAdvertShowing);
            game.Steer(Vector2.Zero);
        }
        else
            game.Advance(ShortCooldown + 1);
        // Proves that the advert really stopped time and silenced the music, so that there is
        // something to give back. Failed and NotReady are left out because no advert appears.
        if (outcome is not (Outcome.Failed or Outcome.NotReady))
            Assert.Equal((0, AudioMixer.SilentDecibels), (Time.Scale, AudioMixer.Main.GetVolume("Music")));
        if (outcome == Outcome.Skipped || answer is not null)
            game.SkipAdvert();
        else if (outcome is Outcome.Watched or Outcome.DuringPointerTour)
            game.WatchAdvert();
        if (answer is not null)
            game.EnterDungeon(DungeonVisits.Arena("@.."));
        if (outcome == Outcome.AnsweredAfterDungeon)
            game.LeaveDungeon();
        // Four seconds outlast the three-second delay, so a late answer has arrived before the
        // check.
        game.Advance(4);
        // Without this, the short cooldown could bring up another interstitial while the state is
        // being checked.
        game.World.GetAPI<AutoInterstitialAPI, AutoInterstitialModule>().Disable();

        AssertGameIsBack(game);
        if (outcome == Outcome.Failed)
            Assert.StartsWith("Ad display failed", Assert.Single(game.TakeErrors()).Message);
        // Loading may be retried, so the number of errors is open and only their text is checked.
        if (outcome == Outcome.NotReady)
            Assert.All(game.TakeErrors(), error => Assert.Contains("Ad loading failed", error.Message));
    }

    /// <summary>
    /// A reward is due even if the answer comes in the dungeon; the outcomes without a reward must
    /// report a failure instead.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Watched, 1)]
    [InlineData(Outcome.Skipped, 0)]
    [InlineData(Outcome.Failed, 0)]
    [InlineData(Outcome.NotReady, 0)]
    [InlineData(Outcome.AnsweredInDungeon, 1)]
    public void RewardedVideoGivesTheGameBackAndPaysAtMostOnce(Outcome outcome, int rewards)
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(20));
        // Recording begins before the advert is requested, so no event is missed.
        var (paid, failed) = (game.Record<OnRewardedAdCompletedEvent>(), game.Record<OnRewardedAdFailedEvent>());
        game.StandIns.RewardedShow.Failures = outcome == Outcome.Failed ? 1 : 0;
        game.StandIns.HasRewardedVideo = outcome != Outcome.NotReady;
        game.StandIns.RewardedShow.DelaySeconds = outcome == Outcome.AnsweredInDungeon ? 3 : 0;

        game.Get<RewardedAPI>().ShowAd("test-ad", "vein", "wood");
        game.Step(2);
        if (outcome is Outcome.Watched or Outcome.AnsweredInDungeon)
            game.WatchAdvert();
        if (outcome == Outcome.Skipped)
            game.SkipAdvert();
        if (outcome == Outcome.AnsweredInDungeon)
            game.EnterDungeon(DungeonVisits.Arena("@.."));
        game.Advance(5);
        game.StandIns.HasRewardedVideo = true;
        // A second request shows that the first left nothing blocked. Its advert is not answered
        // before the counts are compared, so they belong to the first request.
        game.Get<RewardedAPI>().ShowAd("test-ad", "vein", "wood");
        game.Step(2);

        // Exactly one of the two events is due: (1, 0) after watching, (0, 1) after skipping.
        Assert.Equal((rewards, 1 - rewards), (paid.Count, failed.Count));
        AssertGameIsBack(game);
    }

    private static void AssertGameIsBack(HeadlessGame game)
    {
        // Closes an advert that is still open, such as the second rewarded one, which would
        // otherwise keep the game halted.
        if (game.IsAdvertShowing)
            game.SkipAdvert();
        game.Advance(4);
        Assert.Equal(1, Time.Scale);
        Assert.False(InputDevices.AreMuted);
        Assert.True(UserInterface.IsGamePointerOn);
        Assert.True(game.Get<JoystickController>().IsEnabled);
        // Both groups need only be louder than silence; no exact volume is required.
        Assert.All(
            ["Sound", "Music"],
            group => Assert.True(AudioMixer.Main.GetVolume(group) > AudioMixer.SilentDecibels)
        );
    }
}
