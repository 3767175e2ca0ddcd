/*
 * Carries one message, with its level and any exception, to the log's listeners.
 */
namespace Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// Relies on the order of LogLevel: Exception counts too.
    /// </summary>
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() =>
        Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}{Environment.NewLine}{Exception}";
}
