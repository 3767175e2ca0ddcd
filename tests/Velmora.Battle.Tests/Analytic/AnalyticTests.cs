/*
 * Checks the analytics core: launch reports, the order of funnel steps, the shape of report
 * parameters, time rounding, return days and the secrecy of keys. Tests seed saved values or move
 * the clock, call the API or restart the game, and read back the events and tokens that were sent.
 */
using Velmora.Content.StandIns;
using Velmora.Game.Analytic;

namespace Velmora.Tests.Analytic;

public sealed class AnalyticTests
{
    [Fact]
    public void EveryLaunchIsReportedButOnlyTheFirstOpensTheFunnel()
    {
        using var game = HeadlessGame.Start();
        game.Restart();

        var events = game.AnalyticsEvents;
        Assert.Equal(2, events.Count(sent => sent.name == "EnterGame"));
        Assert.Equal("EnterGame", events[0].name);
        // The funnel's first step is sent as a pair, once with play time and once with real time,
        // and the second launch does not send it again.
        Assert.Equal(
            [
                """{"game":{"01_pre_game":{"001_loading_screen":{"playtime":"00:00"}}}}""",
                """{"game":{"01_pre_game":{"001_loading_screen":{"realtime":"00:00"}}}}""",
            ],
            events.Select(sent => sent.parameters).Where(parameters => parameters.Contains("loading_screen"))
        );
        Assert.Equal(["q3tzmd", "q3tzmd"], game.AttributionTokens);
    }

    [Fact]
    public void FunnelTakesOnlyTheNextStepAndTellsPlayTimeFromRealTime()
    {
        var setup = new GameSetup();
        setup.Storage.Values.Integers["lastFunnelQuestStep"] = 7;
        setup.Storage.Values.Integers["lastFunnelQuestSubstep"] = 2;
        // 148 seconds is 2.47 minutes, which would round to 2. The 2.5 seconds played below take
        // the total past 2.5 minutes, so "3 m" shows that saved and current play time are added.
        setup.Storage.Values.Floats["lastSessionPlaytime"] = 148;
        using var game = HeadlessGame.Start(setup.WithSave("firstEventDateTime", "2030/06/01 10:30:00"));
        game.Advance(2.5f);

        // Starting from saved step 7, substep 2, the first four are refused as a repeat, a skipped
        // substep, a new step not begun at 1 and a skipped step. Then (7, 3) passes once and (8,
        // 1) follows it.
        foreach (var (step, substep) in new[] { (7, 2), (7, 4), (8, 2), (9, 1), (7, 3), (7, 3), (8, 1) })
            game.Get<AnalyticAPI>().CreateEvent().SendQuestFunnel(step, "s", substep, "u");

        Assert.Equal(
            [
                """{"game":{"07_s":{"003_u":{"playtime":"3 m"}}}}""",
                """{"game":{"07_s":{"003_u":{"realtime":"1h 30m"}}}}""",
                """{"game":{"08_s":{"001_u":{"playtime":"3 m"}}}}""",
                """{"game":{"08_s":{"001_u":{"realtime":"1h 30m"}}}}""",
            ],
            game.AnalyticsEvents.Where(sent => sent.name == "funnel").Select(sent => sent.parameters)
        );
    }

    [Fact]
    public void ReportsNestTheirMessages()
    {
        using var game = HeadlessGame.Start();

        foreach (var report in new[] { "e", "e a", "e a b", "e a b c d" })
            game.Get<AnalyticAPI>().SendReport(report.Split(' '));

        // The first word is the event name and the rest nest inward. A lone message becomes a key
        // with an empty object; otherwise the last one is the value.
        Assert.Equal(
            ["{}", """{"a":{}}""", """{"a":"b"}""", """{"a":{"b":{"c":"d"}}}"""],
            game.AnalyticsEvents.Where(sent => sent.name == "e").Select(sent => sent.parameters)
        );
    }

    /// <summary>
    /// Times below the smallest bucket, even negative ones, give "1 m", and a tie such as 1.5 goes
    /// up. Whole hours keep a trailing space. The helper takes seconds, hence the multiplication.
    /// </summary>
    [Theory]
    [InlineData(-5, "1 m")]
    [InlineData(1.49f, "1 m")]
    [InlineData(1.5f, "2 m")]
    [InlineData(7.5f, "10 m")]
    [InlineData(55, "1h ")]
    [InlineData(100, "1h 30m")]
    [InlineData(200, "3h ")]
    [InlineData(270, "5h ")]
    public void TimeGoesToTheNearestBucket(float minutes, string text) =>
        Assert.Equal(text, AnalyticPlaytimeHelper.GetRoundedTime(minutes * 60));

    [Fact]
    public void FirstThreeDaysOfComingBackAreEachReportedOnce()
    {
        using var game = HeadlessGame.Start();

        // The restarts come 1, 1, 6, 7 and 8 days after the start. Four of them fall on a new day
        // but three tokens are expected, so return days are counted, not days elapsed.
        foreach (var daysAway in new[] { 1, 0, 5, 1, 1 })
        {
            game.Setup.Clock.Now += TimeSpan.FromDays(daysAway);
            game.Restart();
        }

        Assert.Equal(["d8zq4m", "n2xg6v", "k5wt7h"], game.AttributionTokens.Where(token => token != "q3tzmd"));
    }

    [Fact]
    public void KeysNeverReachALog()
    {
        const string keys = """{ "analyticsApiKey": "secret-key", "attributionAppToken": "secret-token" }""";
        // Boot stops before consent is answered, so the log handler is attached before the rest of
        // the start-up runs.
        using var game = HeadlessGame.Boot(
            new GameSetup { Content = assets => assets.TextOverrides["Analytic/AnalyticKeys"] = keys }
        );
        var logged = new List<string>();
        void Keep(LogEntry entry) => logged.Add(entry.Message);

        Log.Written += Keep;
        game.Click(StandInButtons.AcceptConsent);
        game.AdvanceUntil(() => game.IsPlayable);
        Log.Written -= Keep;

        // Proves that attribution messages were captured, without which the next check could pass
        // on an empty log.
        Assert.Contains("[Attribution] q3tzmd", logged);
        Assert.DoesNotContain(logged.Concat(game.AttributionTokens), line => line.Contains("secret"));
    }
}
