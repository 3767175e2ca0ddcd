/*
 * Prefixes messages and passes them to the engine's log. Only debug messages go through the
 * filter; warnings, errors and exceptions are written whatever it is set to.
 */
using Quorrel;

namespace QuorrelEngine.Debug;

/// <summary>Writes to the engine's log and never throws, so the frame goes on after a failing system.</summary>
public sealed class EngineLogger : IQuorrelLogger
{
    private LogFilter _logFilter = LogFilter.Full;

    /// <summary>
    /// The cast selects the object overload; without it the method would call itself endlessly.
    /// </summary>
    public void LogDebug(string msg, LogFilter logFilter) => LogDebug((object)msg, logFilter);

    public void LogDebug(object? msg, LogFilter logFilter)
    {
        if (IsEnabled(logFilter))
            Log.Info(Prefixed(msg));
    }

    public void LogWarning(string msg) => Log.Warning(Prefixed(msg));

    public void LogWarning(object? msg) => Log.Warning(Prefixed(msg));

    public void LogError(string msg) => Log.Error(Prefixed(msg));

    public void LogError(object? msg) => Log.Error(Prefixed(msg));

    /// <summary>
    /// Returning normally lets SystemsGroup.Run go on to the next system of the phase.
    /// </summary>
    public void RethrowException(Exception e) => Log.Exception(e);

    public void SetLogType(LogFilter logFilter) => _logFilter = logFilter;

    /// <summary>
    /// One shared flag is enough, but only in a development build.
    /// </summary>
    public bool IsEnabled(LogFilter logFilter) => (logFilter & _logFilter) != 0 && Engine.Options.IsDevelopmentBuild;

    private static string Prefixed(object? msg) => FormattableString.Invariant($"[Quorrel] {msg}");
}
