namespace Quorrel.Systems.Events;

public interface IPostRunEventSystem : IEventSystem;

/// <summary>Receives queued events in the post-run pass, before the post-run systems of its group.</summary>
public interface IPostRunEventSystem<T> : IPostRunEventSystem
    where T : struct
{
    void PostRunEvent(T ev);
}
