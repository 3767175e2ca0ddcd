namespace Quorrel.Data.Enumerators;

/// <summary>
/// The positions of one entity's list, for a walk that removes some of them through <see cref="RemoveAt"/>. Unlike
/// the other walks it allocates: a queue that it shares with its enumerator.
/// </summary>
public readonly struct MultipleComponentsIndicesEnumerable<T>(BaseEcsTable<T> table, int eid)
    where T : struct
{
    private readonly MultipleComponentsIndicesEnumerator<T> _enumerator = new(table, eid);

    /// <summary>Starts the walk over, for every enumerator obtained earlier too.</summary>
    public MultipleComponentsIndicesEnumerator<T> GetEnumerator()
    {
        var enumerator = _enumerator;
        enumerator.Reset();
        return enumerator;
    }

    /// <summary>The length of the list. Counting ends a walk in progress.</summary>
    public int Count()
    {
        var count = 0;
        foreach (var _ in this)
            count++;
        return count;
    }

    /// <inheritdoc cref="MultipleComponentsIndicesEnumerator{T}.RemoveAt"/>
    public void RemoveAt(int mtmIndex) => _enumerator.RemoveAt(mtmIndex);
}
