namespace Quorrel;

/// <summary>Where a world reports, and what decides whether a failing system stops the frame.</summary>
public interface IQuorrelLogger
{
    void LogDebug(string msg, LogFilter logFilter);

    void LogDebug(object? msg, LogFilter logFilter);

    void LogWarning(string msg);

    void LogWarning(object? msg);

    void LogError(string msg);

    void LogError(object? msg);

    /// <summary>
    /// Receives what the framework caught from a system, an event handler or a set-up. Throwing it on stops the
    /// work under way; returning lets the work continue with its next step.
    /// </summary>
    void RethrowException(Exception e);

    void SetLogType(LogFilter logFilter);

    /// <summary>Whether a debug line of this category would be written. Hot paths ask before building its text.</summary>
    bool IsEnabled(LogFilter logFilter);
}
