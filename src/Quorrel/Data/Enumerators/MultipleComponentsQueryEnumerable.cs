namespace Quorrel.Data.Enumerators;

/// <summary>The values in the lists of the entities in a mask, in place, by ascending id and then by position.</summary>
public readonly struct MultipleComponentsQueryEnumerable<T>
    where T : struct
{
    private readonly MultipleComponentsQueryEnumerator<T> _enumerator;

    public MultipleComponentsQueryEnumerable(EcsTable<T> table, IdSet filter) => _enumerator = new(table, filter);

    internal MultipleComponentsQueryEnumerable(EcsTable<T> table, QueryMask filter) =>
        _enumerator = new(table, filter.GetCursor());

    public MultipleComponentsQueryEnumerator<T> GetEnumerator() => _enumerator;
}
