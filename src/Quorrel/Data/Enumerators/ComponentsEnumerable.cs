namespace Quorrel.Data.Enumerators;

/// <summary>The single values of the entities in a mask, in place and by ascending id.</summary>
public readonly struct ComponentsEnumerable<T>
    where T : struct
{
    private readonly ComponentsEnumerator<T> _enumerator;

    public ComponentsEnumerable(EcsTable<T> table, IdSet filter) => _enumerator = new(table, filter);

    internal ComponentsEnumerable(EcsTable<T> table, QueryMask filter) => _enumerator = new(table, filter.GetCursor());

    public ComponentsEnumerator<T> GetEnumerator() => _enumerator;
}
