using System.Collections.ObjectModel;

namespace QuorrelEngine.Tests;

/// <summary>Everything written to the engine's log while it lives.</summary>
public sealed class LogCapture : Collection<string>, IDisposable
{
    public LogCapture() => Log.Written += Keep;

    public void Dispose() => Log.Written -= Keep;

    private void Keep(LogEntry entry) => Add($"{entry.Level}: {entry.Message}");
}
