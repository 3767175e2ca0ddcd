using System.Globalization;
using System.Runtime.CompilerServices;
using Platform.Storage;
using Velmora.Game.Common.Timers;

namespace Velmora.Game.Analytic;

/// <summary>How long the game has been played, and how long ago it was first started, in the coarse steps of reports.</summary>
public static class AnalyticPlaytimeHelper
{
    internal const string NoTime = "00:00";

    private const string PlaytimeKey = "lastSessionPlaytime";
    private const string FirstEventKey = "firstEventDateTime";
    private const string DateFormat = "yyyy/MM/dd HH:mm:ss";
    private const int MinutesPerHour = 60;

    // Beyond the last, every whole hour is a bucket.
    private static readonly int[] BucketMinutes = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30, 40, 50, 60, 90, 120, 180];
    private static readonly PerBoot<StrongBox<float>> Playtime = new();

    /// <summary>Seconds of game time over all launches; 0 until the first second of this one has passed.</summary>
    public static float TotalPlayTime => Playtime.Value.Value;

    public static void StartPlaytimeRoutine() => CoroutineFactory.Create(delay: 1, CountSecond, static () => true);

    public static string GetPlaytime() => GetRoundedTime(TotalPlayTime);

    public static string GetRealtime() =>
        DateTime.TryParseExact(
            Preferences.GetString(FirstEventKey),
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var firstEvent
        )
            ? GetRoundedTime((float)(WallClock.Now - firstEvent).TotalSeconds)
            : NoTime;

    public static void SetFirstEventDateTime(DateTime dateTime) =>
        Preferences.SetString(FirstEventKey, dateTime.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>The nearest bucket, a tie going up: "5 m", "1h 30m", or "2h " with its blank.</summary>
    public static string GetRoundedTime(float seconds) =>
        Math.DivRem(NearestBucket(seconds / 60.0), MinutesPerHour) switch
        {
            (0, var minutes) => $"{minutes} m",
            (var hours, 0) => $"{hours}h ",
            var (hours, minutes) => $"{hours}h {minutes}m",
        };

    private static long NearestBucket(double minutes)
    {
        for (var i = 0; i + 1 < BucketMinutes.Length; i++)
        {
            if (minutes < (BucketMinutes[i] + BucketMinutes[i + 1]) / 2.0)
                return BucketMinutes[i];
        }

        var hours = (long)Math.Round(minutes / MinutesPerHour, MidpointRounding.AwayFromZero);
        return Math.Max(BucketMinutes[^1], hours * MinutesPerHour);
    }

    private static void CountSecond()
    {
        Playtime.Value.Value = Preferences.GetFloat(PlaytimeKey) + 1;
        Preferences.SetFloat(PlaytimeKey, TotalPlayTime);
    }
}
