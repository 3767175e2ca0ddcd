namespace Quorrel.Systems.Events;

/// <summary>Receives events later, from a queue that fills only while its module is active.</summary>
public interface IEventSystem : ISystem;
