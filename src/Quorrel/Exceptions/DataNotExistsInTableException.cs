namespace Quorrel.Exceptions;

/// <summary>A value was read for an id that has none.</summary>
public sealed class DataNotExistsInTableException<T>(int eid)
    : Exception($"There is no entity with id={eid} in {typeof(T).FullName} table");
