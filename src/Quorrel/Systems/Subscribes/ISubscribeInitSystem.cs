namespace Quorrel.Systems.Subscribes;

public interface ISubscribeInitSystem : ISubscribeSystem;

/// <summary>Receives events at once, from its module's initialisation to its destruction, active or not.</summary>
public interface ISubscribeInitSystem<T> : ISubscribeInitSystem
    where T : struct
{
    void HandleEvent(T ev);
}
