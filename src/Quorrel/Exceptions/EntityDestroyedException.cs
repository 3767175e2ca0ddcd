namespace Quorrel.Exceptions;

/// <summary>A component was added to or removed from an id that no entity holds.</summary>
public sealed class EntityDestroyedException(int eid) : Exception($"Entity {eid} is destroyed.");
