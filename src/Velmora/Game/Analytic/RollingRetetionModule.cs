/*
 * Compares the rolling day with the last one saved each time the module is activated, and sends a
 * token for days 1 to 3. The saved day only grows, which is what stops repeats.
 */
using Platform.Storage;
using Velmora.Game.DaysCounter;

namespace Velmora.Game.Analytic;

/// <summary>Tells the attribution provider, once each, of the first three days on which the player came back.</summary>
[Submodule(typeof(AnalyticModule), initWithParent: true, activeWithParent: true)]
public sealed class RollingRetetionModule : BaseModule
{
    private const string LastDayKey = "analytics.rollingRetention.lastDaySend";

    protected override void OnActivate()
    {
        base.OnActivate();
        var day = world.GetAPI<DaysCounterAPI, DaysCounterModule>().GetRollingDay();
        Log.Info($"[{nameof(RollingRetetionModule)}] Rolling day: {day}");
        // The fallback of -1 lets day 0 through, to be saved without a token.
        if (Preferences.GetInt(LastDayKey, fallback: -1) >= day)
            return;

        // Saved whether or not the day has a token. Going from 1 straight to 3 sends only the
        // token for 3, and a later 2 would be dropped.
        Preferences.SetInt(LastDayKey, day);
        if (TokenOf(day) is { } token)
            world.GetAPI<AnalyticAPI, AnalyticModule>().SendAttributionEvent(token);
    }

    private static string? TokenOf(int day) =>
        day switch
        {
            1 => AttributionTokens.RollingDay1,
            2 => AttributionTokens.RollingDay2,
            3 => AttributionTokens.RollingDay3,
            _ => null,
        };
}
