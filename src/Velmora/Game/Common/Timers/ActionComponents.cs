namespace Velmora.Game.Common.Timers;

/// <summary>Work that is due once its entity's <see cref="TimerComponent"/> is gone.</summary>
public struct DelayedAction
{
    public Action? delayedFun;

    /// <summary>Asked once, when the work is due.</summary>
    public Func<bool>? validate;
}

/// <summary>Work that is done every <see cref="delay"/> seconds for as long as <see cref="validate"/> holds.</summary>
public struct CoroutineAction
{
    public float elapsedSinceLast;
    public float delay;
    public required Action action;
    public required Func<bool> validate;

    /// <summary>A failed validation skips that run instead of ending the action.</summary>
    public bool keepAliveInvalid;
    public bool ignorePause;
}
