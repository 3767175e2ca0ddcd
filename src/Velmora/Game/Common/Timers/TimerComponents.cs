namespace Velmora.Game.Common.Timers;

/// <summary>A countdown that removes itself from its entity at zero.</summary>
public struct TimerComponent
{
    /// <summary>Seconds.</summary>
    public float remain;
    public bool isIgnoreTimeScale;
}

/// <summary>A countdown that reports the time left in every frame, the last included, and then its end.</summary>
public struct TickingComponent
{
    public bool ignoreTimeScale;
    public EndTickPolicy endTickPolicy;

    /// <summary>Seconds.</summary>
    public float remainTime;
    public required Action<float> onTick;
    public required Action onEnd;
}

public enum EndTickPolicy
{
    /// <summary>The timer stays, and ticks and ends again in every frame until its owner removes it.</summary>
    None,
    DestroyEntity,
    RemoveComponent,
}
