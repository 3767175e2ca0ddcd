namespace Platform;

/// <summary>The engine's log. It keeps nothing: the host listens and writes a file, a test listens and judges.</summary>
public static class Log
{
    /// <summary>Listeners belong to the host and stay across boots.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <param name="culprit">What was running, such as a behaviour or a scene object; its text opens the entry.</param>
    public static void Exception(Exception exception, object? culprit = null)
    {
        var message = culprit is null ? exception.Message : $"{culprit}: {exception.Message}";
        Written?.Invoke(new LogEntry(LogLevel.Exception, message, exception));
    }

    /// <summary>Runs a callback, if there is one. What it throws is logged, so that the frame can go on.</summary>
    public static void Guard(Action? callback, object? culprit = null)
    {
        if (callback is not null)
            Guard(callback, static callback => callback(), culprit);
    }

    /// <summary>The same for a callback with an argument, which spares the caller a closure.</summary>
    public static void Guard<T>(T argument, Action<T> callback, object? culprit)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, culprit);
        }
    }
}
