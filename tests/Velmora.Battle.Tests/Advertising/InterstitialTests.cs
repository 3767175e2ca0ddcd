/*
 * Checks interstitial adverts from showing to closing, failing and reloading. Tests call ShowAd
 * through InterstitialAPI or directly on the editor service, let time pass with Advance, and
 * compare the recorded events, analytics and log lines. Time.Scale is set to zero where a test has
 * to tell real time from game time.
 */
using Velmora.Game.Advertising.Interstitial;
using Velmora.Game.Advertising.Interstitial.Events;
using Velmora.Game.Advertising.Interstitial.Service;
using Velmora.Game.Advertising.Interstitial.Settings;

namespace Velmora.Tests.Advertising;

public sealed class InterstitialTests
{
    private const string Tag = "[Advertising.Interstitial]";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AdvertIsDisplayedReportedAndClosedWhileTimeStandsStill(bool isSkipped)
    {
        using var game = HeadlessGame.Start();
        var (displayed, closed) = (
            game.Record<OnInterstitialAdDisplayedEvent>(),
            game.Record<OnInterstitialAdClosedEvent>()
        );
        var interstitial = game.Get<InterstitialAPI>();
        // Stopping game time proves that display, closing and the load of the next advert do not
        // wait for it.
        Time.Scale = 0;

        interstitial.ShowAd("ui_closed");
        game.Advance(1);
        Assert.Equal((1, 0), (displayed.Count, closed.Count));
        Assert.False(interstitial.IsAdAvailable());
        if (isSkipped)
            game.SkipAdvert();
        else
            game.WatchAdvert();

        // Skipping and watching must give the same result: one close, one impression report and a
        // new advert ready.
        Assert.Equal((1, 1), (displayed.Count, closed.Count));
        Assert.True(interstitial.IsAdAvailable());
        var report = game.AnalyticsEvents[^1];
        Assert.Equal(("ad.impression.interstitial", """{"ad_place":"ui_closed"}"""), (report.name, report.parameters));
    }

    // Stands in for the provider where there is none: shown at once, ended after real seconds, as its settings say.
    [Theory]
    [InlineData(InterstitialAdShowPolicy.DisplayAndClose)]
    [InlineData(InterstitialAdShowPolicy.DisplayFailed)]
    public void SimulatedAdvertEndsAsItsSettingsSay(InterstitialAdShowPolicy policy)
    {
        using var game = HeadlessGame.Start();
        var (displayed, failed, closed) = (
            game.Record<OnInterstitialAdDisplayedEvent>(),
            game.Record<OnInterstitialAdDisplayFailedEvent>(),
            game.Record<OnInterstitialAdClosedEvent>()
        );
        // IsAvailable is false on purpose: it changes what IsAdAvailable returns, yet ShowAd still
        // runs the advert to its end.
        var settings = new InterstitialAdvertisingSettings
        {
            AdUnitId = "0000000000000000",
            IsAvailable = false,
            AdDuration = 2,
            ShowPolicy = policy,
        };
        var simulated = new EditorInterstitialAdvertisingService(game.World, settings);
        // Start-up has already sent events, so the later check skips this many.
        var before = game.AnalyticsEvents.Count;
        Time.Scale = 0;

        Assert.False(simulated.IsAdAvailable());
        simulated.ShowAd("treasure");
        Assert.Single(displayed);
        // The two advances bracket the two-second AdDuration: nothing has ended at 1.9 seconds,
        // and the outcome is there at 2.1.
        game.Advance(1.9f);
        Assert.Equal((0, 0), (failed.Count, closed.Count));
        game.Advance(0.2f);

        // Both policies announce the display first; they differ in the final event, and only a
        // closed advert is reported as an impression.
        var isClosed = policy == InterstitialAdShowPolicy.DisplayAndClose;
        Assert.Equal((isClosed ? 0 : 1, isClosed ? 1 : 0), (failed.Count, closed.Count));
        Assert.Equal(
            isClosed ? ["""ad.impression.interstitial {"ad_place":"treasure"}"""] : [],
            game.AnalyticsEvents.Skip(before)
                .Where(sent => sent.name.StartsWith("ad.", StringComparison.Ordinal))
                .Select(sent => $"{sent.name} {sent.parameters}")
        );
    }

    [Fact]
    public void FailedDisplayIsAnnouncedAndLoadsNothingNew()
    {
        using var game = HeadlessGame.Start(new GameSetup { StandIns = new() { InterstitialShow = { Failures = 1 } } });
        var failures = game.Record<OnInterstitialAdDisplayFailedEvent>();

        game.Get<InterstitialAPI>().ShowAd("ui_closed");
        game.Advance(1);

        Assert.Single(failures);
        Assert.StartsWith("Ad display failed due to", Assert.Single(game.TakeErrors()).Message);
        // A failed display uses up the loaded advert, and no new one has been loaded a second
        // later.
        Assert.False(game.Get<InterstitialAPI>().IsAdAvailable());
    }

    [Fact]
    public void ThreeLoadRetriesOnGameTimeServeTheWholeLaunch()
    {
        List<string> log = [];
        void Keep(LogEntry entry)
        {
            if (entry.Message.StartsWith(Tag, StringComparison.Ordinal))
                log.Add(entry.ToString());
        }

        // Attached before the game starts so that the first load failure is caught too, and
        // detached in the finally block so that a failed assertion does not leave the handler
        // behind for other tests.
        Log.Written += Keep;
        try
        {
            LoadFailsThreeTimesThenOnceMore();
        }
        finally
        {
            Log.Written -= Keep;
        }

        const string retrying = $"Info: {Tag} Retrying ad loading after '5' seconds";
        // The attempt number is not reset by a successful load: the failure after it is number 4
        // of 3, so it ends in an error instead of another retry.
        Assert.Equal(
            [
                Failed(1),
                retrying,
                Failed(2),
                retrying,
                Failed(3),
                retrying,
                $"Info: {Tag} Ad Loaded",
                Failed(4),
                $"Error: {Tag} Ad loading failed",
            ],
            log
        );

        static string Failed(int attempt) =>
            $"Warning: {Tag} [ATTEMPT {attempt}/3] Cannot load ad due to '1 The stand-in was told to fail'";
    }

    private static void LoadFailsThreeTimesThenOnceMore()
    {
        using var game = HeadlessGame.Start(new GameSetup { StandIns = new() { InterstitialLoad = { Failures = 3 } } });
        var interstitial = game.Get<InterstitialAPI>();

        // Three waits of 5 seconds make 15, so 16 seconds would be enough if retries ran on real
        // time. The advert must still be missing until game time moves again.
        Time.Scale = 0;
        game.Advance(16);
        Assert.False(interstitial.IsAdAvailable());
        Time.Scale = 1;
        game.AdvanceUntil(interstitial.IsAdAvailable);

        // The load that follows this advert fails once. Six seconds is longer than one retry wait,
        // so a retry, had there been any left, would have made an advert available by the
        // assertion below.
        game.StandIns.InterstitialLoad.Failures = 1;
        interstitial.ShowAd("ui_closed");
        game.SkipAdvert();
        game.Advance(6);

        Assert.False(interstitial.IsAdAvailable());
        Assert.Equal("[Advertising.Interstitial] Ad loading failed", Assert.Single(game.TakeErrors()).Message);
    }
}
