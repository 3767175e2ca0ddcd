namespace Quorrel.Exceptions;

/// <summary>An entity was asked of a query that selects none.</summary>
public sealed class QuerySelectEntityException()
    : ArgumentOutOfRangeException(paramName: null, "No entity filtered by query");
