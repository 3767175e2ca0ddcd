namespace Quorrel.Systems.Events;

public interface IFrameEndEventSystem : IEventSystem;

/// <summary>Receives queued events at the end of the frame, after the post-run pass of every module.</summary>
public interface IFrameEndEventSystem<T> : IFrameEndEventSystem
    where T : struct
{
    void FrameEndEvent(T ev);
}
