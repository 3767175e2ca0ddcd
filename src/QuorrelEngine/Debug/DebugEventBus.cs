namespace QuorrelEngine.Debug;

/// <summary>Lets a host tell its inspectors that what they show is out of date.</summary>
public static class DebugEventBus
{
    public static event Action? Update;

    public static void RiseUpdate() => Update?.Invoke();
}
