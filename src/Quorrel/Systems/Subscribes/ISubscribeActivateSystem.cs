namespace Quorrel.Systems.Subscribes;

public interface ISubscribeActivateSystem : ISubscribeSystem;

/// <summary>Receives events at once while its module is active.</summary>
public interface ISubscribeActivateSystem<T> : ISubscribeActivateSystem
    where T : struct
{
    void HandleEvent(T ev);
}
