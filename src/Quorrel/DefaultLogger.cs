/*
 * Routes messages of each level through one filtered console write; warnings and errors ask for
 * LogFilter.Full, so they too are dropped when the current filter shares no bit with it.
 */
using System.Runtime.ExceptionServices;

namespace Quorrel;

/// <summary>Writes to standard output and lets every reported exception go on being thrown.</summary>
public sealed class DefaultLogger : IQuorrelLogger
{
    private LogFilter _logFilter = LogFilter.Full;

    /// <summary>
    /// Without the cast this overload would call itself without end.
    /// </summary>
    public void LogDebug(string msg, LogFilter logFilter) => LogDebug((object)msg, logFilter);

    public void LogDebug(object? msg, LogFilter logFilter)
    {
        if (IsEnabled(logFilter))
            Console.WriteLine(msg);
    }

    public void LogWarning(string msg) => LogDebug(msg, LogFilter.Full);

    public void LogWarning(object? msg) => LogDebug(msg, LogFilter.Full);

    public void LogError(string msg) => LogDebug(msg, LogFilter.Full);

    public void LogError(object? msg) => LogDebug(msg, LogFilter.Full);

    /// <summary>
    /// Keeps the stack trace the exception already carries; never returns normally.
    /// </summary>
    public void RethrowException(Exception e) => ExceptionDispatchInfo.Throw(e);

    public void SetLogType(LogFilter logFilter) => _logFilter = logFilter;

    /// <summary>
    /// One shared bit is enough, and a zero filter matches nothing.
    /// </summary>
    public bool IsEnabled(LogFilter logFilter) => (logFilter & _logFilter) != 0;
}
