namespace Quorrel.Data.Enumerators;

/// <summary>The values of one entity's list, in place and by position.</summary>
public readonly struct MultipleComponentsEnumerable<T>(BaseEcsTable<T> table, int eid)
    where T : struct
{
    public MultipleComponentsEnumerator<T> GetEnumerator() => new(table, eid);
}
