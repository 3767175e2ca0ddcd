namespace Platform.Graphs;

/// <summary>A task that does something, at once or over several frames, and ends with success or failure. What it throws fails it.</summary>
public abstract class ActionTask : GraphTask
{
    private bool _isRunning;

    /// <summary>Begins a run. Unless that ends it, the first update follows in the same frame.</summary>
    protected virtual Outcome Start() => Outcome.Running;

    protected virtual Outcome Update() => Outcome.Running;

    /// <summary>Tidies up after every run, whether it ended or was interrupted.</summary>
    protected virtual void Stop() { }

    /// <summary>Starts the action, or carries its run one frame further.</summary>
    internal Outcome Tick()
    {
        var outcome = Outcome.Failure;
        try
        {
            if (EnsureInitialized())
                outcome = Run();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        if (outcome != Outcome.Running)
            Interrupt();

        return outcome;
    }

    internal void Interrupt()
    {
        if (!_isRunning)
            return;

        _isRunning = false;
        Stop();
    }

    private Outcome Run()
    {
        if (_isRunning)
            return Update();

        _isRunning = true;
        var outcome = Start();
        return outcome == Outcome.Running && _isRunning ? Update() : outcome;
    }
}
