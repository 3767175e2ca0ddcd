namespace Quorrel.Exceptions;

/// <summary>An operation for lists met a table that holds one value per entity.</summary>
public sealed class TableSingleWrongUseException<T>()
    : Exception($"Table for {typeof(T).FullName} is single but you try to use it as multiple");
