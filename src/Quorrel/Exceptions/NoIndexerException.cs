namespace Quorrel.Exceptions;

/// <summary>A key was used on a table that has no key index.</summary>
public sealed class NoIndexerException<T>()
    : Exception($"There is no indexer for table of {typeof(T).Name}. Create one with CreateKey");
