namespace Quorrel.Data.Enumerators;

/// <summary>The single values of the entities in a mask, in place and by ascending id.</summary>
public readonly struct ComponentsEnumerable<T>(EcsTable<T> table, IdSet filter)
    where T : struct
{
    public ComponentsEnumerator<T> GetEnumerator() => new(table, filter);
}
