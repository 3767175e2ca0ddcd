/*
 * Counts days from a start day kept in the preferences. The constructor loads that day, or stores
 * the current one when none can be read, so both queries work from then on. The rolling count is
 * stored apart and moves by one when it is asked on another calendar day than last time, however
 * many days lie between.
 */
using System.Globalization;
using Platform.Storage;
using Velmora.Game.ServerTime;

namespace Velmora.Game.DaysCounter;

public sealed class DaysCounter : IDayCounter
{
    private const string CALENDAR_SAVE_KEY = "f.a.d.c.calendar";
    private const string ROLLING_SAVE_KEY = "f.a.d.c.rolling";
    private const string ROLLING_CALENDAR_MARK_SAVE_KEY = "f.a.d.c.rolling.mark";

    private readonly IServerTimeProvider _serverTimeProvider;
    private long _startDate;

    public DaysCounter(DataWorld world)
    {
        _serverTimeProvider = world.GetModule<ServerTimeModule>().Require<IServerTimeProvider>();
        Load();
    }

    /// <summary>
    /// Integer division drops the time of day, so the number changes at midnight UTC.
    /// </summary>
    private long Today => _serverTimeProvider.UtcTicks / TimeSpan.TicksPerDay;

    public int GetDay() => (int)(Today - _startDate);

    public int GetRollingDay()
    {
        var day = GetDay();
        // From a count and mark of 0, calls on days 0, 1 and 5 return 0, 1 and 2; a repeat on day
        // 5 still returns 2.
        if (day != Preferences.GetInt(ROLLING_CALENDAR_MARK_SAVE_KEY))
        {
            Preferences.SetInt(ROLLING_SAVE_KEY, Preferences.GetInt(ROLLING_SAVE_KEY) + 1);
            Preferences.SetInt(ROLLING_CALENDAR_MARK_SAVE_KEY, day);
        }

        return Preferences.GetInt(ROLLING_SAVE_KEY);
    }

    private void Load()
    {
        if (long.TryParse(Preferences.GetString(CALENDAR_SAVE_KEY), CultureInfo.InvariantCulture, out _startDate))
            return;

        if (Preferences.HasKey(CALENDAR_SAVE_KEY))
            Log.Error(
                $"[DaysCounter] The calendar value '{CALENDAR_SAVE_KEY}' cannot be read from the preference store and is initialised again"
            );
        Init();
    }

    private void Init()
    {
        _startDate = Today;
        Save();
    }

    private void Save()
    {
        // Written in the same culture that Load parses with, so a change of system language cannot
        // make it unreadable.
        Preferences.SetString(CALENDAR_SAVE_KEY, _startDate.ToString(CultureInfo.InvariantCulture));

        // An earlier write's failure is no reason to stop the start-up.
        Log.Guard(Preferences.Flush);
    }
}
