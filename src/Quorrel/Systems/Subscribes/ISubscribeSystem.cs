namespace Quorrel.Systems.Subscribes;

/// <summary>
/// Receives events at once, inside the raise. A module that subscribes to a type never queues that type, so it must
/// not have queued systems for it as well.
/// </summary>
public interface ISubscribeSystem : ISystem;
