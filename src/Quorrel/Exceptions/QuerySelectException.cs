namespace Quorrel.Exceptions;

/// <summary>No entity of a query holds the component that was asked for.</summary>
public sealed class QuerySelectException<T>()
    : ArgumentOutOfRangeException(paramName: null, $"There is no entity with component {typeof(T).FullName}");
