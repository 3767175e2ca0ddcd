/*
 * Keeps the server's time by adding what the local clock has counted since the last good reply to
 * the time in that reply. GetTime answers from this while it is fresh; otherwise it queues the
 * caller and fetches, and OnGet stores the reply and answers the whole queue. Callers who come
 * while a request is in flight share its answer, because Get then starts no other.
 */
namespace Velmora.Game.ServerTime;

public sealed class ServerTime : AServerCommand, IServerTimeProvider
{
    private const string TIME_URL = "velmora/time";
    private const long FreshTicks = 60 * TimeSpan.TicksPerSecond;

    private readonly ITimestampParser _parser;
    private readonly List<Action<long, EServerRequestResult>> _results = [];
    private long _lastRequestLocalTime;

    public ServerTime(ITimestampParser parser)
    {
        _parser = parser;
        Init();
    }

    public bool IsValid { get; private set; }

    /// <summary>
    /// If the server said 1000 when the local clock stood at 900, then at 905 this gives 1005.
    /// Before the first good reply both stored values are 0, which leaves the local clock.
    /// </summary>
    public long UtcTicks => LastValidTime + TicksSinceReply;

    public DateTime UtcNow => new(UtcTicks, DateTimeKind.Utc);

    public long LastValidTime { get; private set; }

    private long TicksSinceReply => WallClock.UtcNow.Ticks - _lastRequestLocalTime;

    /// <summary>
    /// Nobody waits for this fetch; it only fills in the time early.
    /// </summary>
    public void Init() => GetTime(result: null);

    public void GetTime(Action<long, EServerRequestResult>? result)
    {
        // A clock that was set back makes the reply stale too.
        if (LastValidTime != 0 && TicksSinceReply is >= 0 and <= FreshTicks)
        {
            result?.Invoke(UtcTicks, EServerRequestResult.Ok);
            return;
        }

        IsValid = false;
        // Queued before the fetch, because without a network OnGet runs inside the call to Get.
        if (result is not null && !_results.Contains(result))
            _results.Add(result);
        Get(TIME_URL, OnGet).Forget();
    }

    public void GetTime(Action<long>? onComplete, Action? onFail) =>
        GetTime(
            (ticks, result) =>
            {
                if (result == EServerRequestResult.Ok)
                    onComplete?.Invoke(ticks);
                else
                    onFail?.Invoke();
            }
        );

    private void OnGet(string resultString, EServerRequestResult result)
    {
        // After a failure the callers get this local time along with the result, and the last good
        // reply stays in use for UtcTicks.
        var ticks = WallClock.UtcNow.Ticks;
        if (result == EServerRequestResult.Ok && !_parser.Parse(resultString))
            result = EServerRequestResult.Error;

        IsValid = result == EServerRequestResult.Ok;
        if (IsValid)
        {
            _lastRequestLocalTime = ticks;
            LastValidTime = ticks = _parser.Timestamp;
        }

        // Copied and cleared first, so that a callback may ask again without changing the list
        // that is being walked.
        var waiting = _results.ToArray();
        _results.Clear();
        foreach (var callback in waiting)
            Log.Guard(() => callback(ticks, result));
    }
}
