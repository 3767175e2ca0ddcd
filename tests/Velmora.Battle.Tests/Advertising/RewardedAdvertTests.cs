/*
 * Checks rewarded videos: one outcome per video, the analytics and the saved count that follow a
 * reward, and the locks held while a video plays. All tests share one started game and two lists
 * that record completed and failed events from its world. Most go through Show, which uses one
 * fixed ad id and placement, and then watch, skip or fail the video; the simulated service raises
 * its events in the same world, so the same lists catch them.
 */
using Platform.Input;
using Platform.Storage;
using Platform.UI;
using Velmora.Game.Advertising;
using Velmora.Game.Advertising.Interstitial;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Advertising.Rewarded.Service;
using Velmora.Game.Advertising.Rewarded.Settings;

namespace Velmora.Tests.Advertising;

public sealed class RewardedAdvertTests : IDisposable
{
    private const string AdId = "test-ad";

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<OnRewardedAdCompletedEvent> _rewards;
    private readonly List<OnRewardedAdFailedEvent> _failures;

    /// <summary>
    /// Field initialisers run before this body, so the game has started by the time recording
    /// begins.
    /// </summary>
    public RewardedAdvertTests() =>
        (_rewards, _failures) = (_game.Record<OnRewardedAdCompletedEvent>(), _game.Record<OnRewardedAdFailedEvent>());

    /// <summary>
    /// Ways a video can end without a reward: the first two happen while it is on screen, the last
    /// two are set up before it is requested.
    /// </summary>
    public enum Mishap
    {
        Skipped,
        Escaped,
        Failed,
        NotReady,
    }

    private RewardedAPI Rewarded => _game.Get<RewardedAPI>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WatchedVideosAreRewardedOnceEachAndCountedInOrder()
    {
        var before = _game.AnalyticsEvents.Count;
        Rewarded.AdOpportunity("vein", "wood");
        for (var video = 0; video < 6; video++)
        {
            Show();
            // The second request comes while the first is still being served and must add neither
            // a reward nor a failure.
            Show();
            _game.WatchAdvert();
        }

        const string impression = """{"ad_place":{"vein":{"wood":"stand-in"}}}""";
        var events = _game.AnalyticsEvents.Skip(before).Select(sent => $"{sent.name} {sent.parameters}").ToList();
        Assert.Equal(Enumerable.Repeat(new OnRewardedAdCompletedEvent(AdId), 6), _rewards);
        Assert.Empty(_failures);
        Assert.Equal("""video_ad {"vein":{"wood":"appeared"}}""", events[0]);
        Assert.Matches("""^RewardedAdsWatched {"currentQuestId":"\w+","adsSource":"test-ad"}$""", events[1]);
        Assert.Equal(
            [
                $"ad.impression.first_vast {impression}",
                $"ad.impression.vast {impression}",
                "tracking_ad_vast_count_1 ",
                """video_ad {"vein":{"wood":"impression"}}""",
            ],
            events[2..6]
        );
        Assert.Single(events, sent => sent.Contains("first_vast"));
        // The slice cuts off the common prefix and leaves the count. For videos 1, 2 and 5 the
        // count is part of the event name, as in "_1 " with empty parameters; for 3, 4 and 6 it is
        // sent as the parameter, as in " 3".
        Assert.Equal(
            ["_1 ", "_2 ", " 3", " 4", "_5 ", " 6"],
            events.Where(sent => sent.StartsWith("tracking_ad")).Select(sent => sent["tracking_ad_vast_count".Length..])
        );
        Assert.Equal(6, _game.Setup.Storage.Values.Integers["vast_count"]);
    }

    [Theory]
    [InlineData(Mishap.Skipped)]
    [InlineData(Mishap.Escaped)]
    [InlineData(Mishap.Failed)]
    [InlineData(Mishap.NotReady)]
    public void UnwatchedVideoEndsInOneFailureAndCountsForNothing(Mishap mishap)
    {
        var before = _game.AnalyticsEvents.Count;
        _game.StandIns.RewardedShow.Failures = mishap == Mishap.Failed ? 1 : 0;
        _game.StandIns.HasRewardedVideo = mishap != Mishap.NotReady;

        Show();
        // A failure is not raised inside the ShowAd call, even when no video is ready; callers
        // hear of it later.
        Assert.Empty(_failures);
        _game.Advance(1);
        if (mishap == Mishap.Skipped)
            _game.SkipAdvert();
        if (mishap == Mishap.Escaped)
            _game.Press(Key.Escape);
        // The extra seconds give a second failure or a late reward time to appear, so the checks
        // below cover both.
        _game.Advance(6);

        Assert.Equal([new(AdId, "vein", "wood")], _failures);
        Assert.Empty(_rewards);
        Assert.Equal(before, _game.AnalyticsEvents.Count);
        Assert.False(Preferences.HasKey("vast_count"));
    }

    [Fact]
    public void VideoPlaysWhateverTheGameHasLockedAndKeepsOtherAdvertsAway()
    {
        // One frame passes before recording starts, so availability signals raised in it are not
        // counted.
        _game.Step();
        var (lost, regained) = (
            _game.Record<OnRewardedAdUnavailableSignal>(),
            _game.Record<OnRewardedAdAvailableSignal>()
        );
        (Time.Scale, UserInterface.IsGamePointerOn) = (0, false);

        Show();
        _game.Step();
        // A playing video makes both kinds of advert unavailable and mutes input, although the
        // pointer was already off and time already stopped.
        Assert.False(Rewarded.IsAdAvailable() || _game.Get<InterstitialAPI>().IsAdAvailable());
        Assert.True(InputDevices.AreMuted);
        Assert.Equal((1, 0), (lost.Count, regained.Count));
        _game.WatchAdvert();

        Assert.Single(_rewards);
        Assert.Equal((1, 1), (lost.Count, regained.Count));
        // The time scale must come back as the game had set it, not as 1.
        Assert.Equal(0, Time.Scale);
        Assert.False(InputDevices.AreMuted);
    }

    [Fact]
    public void LateRewardStillArrives()
    {
        // The reward comes two seconds after the video is watched. Until then adverts stay
        // unavailable, so no second video can start while one outcome is open.
        _game.StandIns.RewardedShow.DelaySeconds = 2;
        Show();
        _game.WatchAdvert();
        Assert.Empty(_rewards);
        Assert.False(Rewarded.IsAdAvailable());

        _game.Advance(2.1f);

        Assert.Single(_rewards);
    }

    [Fact]
    public void ErrorDialogRetries()
    {
        // Show is passed as the confirm action, so clicking Confirm requests a video just as a
        // direct call would.
        AdvertisingModalUtils.GetErrorDialogBuilder(_game.World, Show, onCancelClick: null).Build();

        _game.Click("Confirm");
        _game.WatchAdvert();

        Assert.Single(_rewards);
    }

    // Stands in for the provider where there is none: the outcome comes after real seconds, whatever the time scale.
    [Theory]
    [InlineData(RewardedAdShowPolicy.Success)]
    [InlineData(RewardedAdShowPolicy.Failed)]
    public void SimulatedVideoEndsAsItsSettingsSay(RewardedAdShowPolicy policy)
    {
        var settings = new RewardedAdvertisingSettings
        {
            IsAvailable = false,
            AdDuration = 2,
            ShowPolicy = policy,
        };
        var simulated = new EditorRewardedAdvertisingService(_game.World, settings);
        var before = _game.AnalyticsEvents.Count;
        Time.Scale = 0;

        Assert.False(simulated.IsAdAvailable());
        simulated.ShowAd(AdId, "building", "pier");
        // 1.9 and then 2.1 seconds fall on either side of the two-second AdDuration, with game
        // time stopped throughout.
        _game.Advance(1.9f);
        Assert.Equal((0, 0), (_rewards.Count, _failures.Count));
        _game.Advance(0.2f);

        var events = _game.AnalyticsEvents.Skip(before).Select(sent => $"{sent.name} {sent.parameters}").ToList();
        // A failure carries the placement and sends no analytics; a reward carries just the ad id,
        // and its placement shows up in the reports and the saved count.
        if (policy == RewardedAdShowPolicy.Failed)
        {
            Assert.Equal([new(AdId, "building", "pier")], _failures);
            Assert.Empty(_rewards);
            Assert.Empty(events);
            return;
        }

        Assert.Equal([new(AdId)], _rewards);
        Assert.Empty(_failures);
        Assert.Equal(
            [
                """ad.impression.first_vast {"ad_place":{"building":{"pier":"editor"}}}""",
                """ad.impression.vast {"ad_place":{"building":{"pier":"editor"}}}""",
                "tracking_ad_vast_count_1 ",
                """video_ad {"building":{"pier":"impression"}}""",
            ],
            events
        );
        Assert.Equal(1, _game.Setup.Storage.Values.Integers["vast_count"]);
    }

    private void Show() => Rewarded.ShowAd(AdId, "vein", "wood");
}
