namespace Platform.Tests;

/// <summary>A booted engine for one test. An error in the log that the test did not take fails it on disposal.</summary>
public sealed class TestEngine : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<LogEntry> _errors = [];
    private bool _isShutDown;

    public TestEngine(EngineOptions? options = null)
    {
        Log.Written += KeepError;
        Engine.Boot(options ?? new EngineOptions());
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Engine.Step(FrameSeconds);
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>The errors logged so far, which then count as expected.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Shuts the engine down, and gives the errors logged until then, which then count as expected.</summary>
    public List<LogEntry> ShutDown()
    {
        Close();
        return TakeErrors();
    }

    public void Dispose()
    {
        Close();
        if (_errors.Count > 0)
            Assert.Fail(string.Join(Environment.NewLine, _errors));
    }

    private void Close()
    {
        if (_isShutDown)
            return;

        _isShutDown = true;
        Engine.Shutdown();
        Log.Written -= KeepError;
    }

    private void KeepError(LogEntry entry)
    {
        if (entry.IsError)
            _errors.Add(entry);
    }
}
