using QuorrelEngine.Utils;

namespace QuorrelEngine;

/// <summary>Hands the engine's frame callbacks to code that is not a behaviour. There is only ever one.</summary>
public sealed class QLEngineLoopProvider : Behaviour, IFrameListener, IFixedListener, ILateListener
{
    public Action? OnFrame { get; set; }

    public Action? OnFixedStep { get; set; }

    public Action? OnLateFrame { get; set; }

    public Action? OnDestroyed { get; set; }

    void IFrameListener.OnFrame() => OnFrame?.Invoke();

    void IFixedListener.OnFixedStep() => OnFixedStep?.Invoke();

    void ILateListener.OnLateFrame() => OnLateFrame?.Invoke();

    protected override void OnAwake() => this.KeepIfFirst();

    protected override void OnDestroy() => OnDestroyed?.Invoke();
}
