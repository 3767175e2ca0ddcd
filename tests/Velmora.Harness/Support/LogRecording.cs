namespace Velmora.Tests.Support;

/// <summary>Keeps the warnings logged while it is open, which the game's own check of errors lets pass.</summary>
internal sealed class LogRecording : IDisposable
{
    private readonly List<string> _warnings = [];

    public LogRecording() => Log.Written += Keep;

    public IReadOnlyList<string> Warnings => _warnings;

    public void Dispose() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            _warnings.Add(entry.Message);
    }
}
