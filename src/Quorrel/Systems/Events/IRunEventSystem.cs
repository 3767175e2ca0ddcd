namespace Quorrel.Systems.Events;

public interface IRunEventSystem : IEventSystem;

/// <summary>Receives queued events in the run pass, before the run systems of its group.</summary>
public interface IRunEventSystem<T> : IRunEventSystem
    where T : struct
{
    void RunEvent(T ev);
}
