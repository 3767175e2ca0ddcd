namespace Quorrel.Exceptions;

/// <summary>An operation for one value per entity met a table that holds lists.</summary>
public sealed class TableMultipleWrongUseException<T>()
    : Exception($"Table for {typeof(T).FullName} is multiple but you try to use it as single");
