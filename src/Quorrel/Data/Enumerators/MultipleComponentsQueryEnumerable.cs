namespace Quorrel.Data.Enumerators;

/// <summary>The values in the lists of the entities in a mask, in place, by ascending id and then by position.</summary>
public readonly struct MultipleComponentsQueryEnumerable<T>(EcsTable<T> table, IdSet filter)
    where T : struct
{
    public MultipleComponentsQueryEnumerator<T> GetEnumerator() => new(table, filter);
}
