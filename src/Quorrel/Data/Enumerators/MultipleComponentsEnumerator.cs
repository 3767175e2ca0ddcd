namespace Quorrel.Data.Enumerators;

/// <summary>Walks one entity's list, reading its length anew at every step.</summary>
public struct MultipleComponentsEnumerator<T>(BaseEcsTable<T> table, int eid)
    where T : struct
{
    // One more than the current position.
    private int _index;

    /// <summary>Whether the walk has been advanced at all.</summary>
    internal readonly bool IsStarted => _index > 0;

    public readonly ref T Current
    {
        get
        {
            if (!IsStarted)
                throw new InvalidOperationException("The walk has not started.");
            return ref table.MultipleAt(eid, _index - 1);
        }
    }

    public bool MoveNext() => ++_index <= table.GetMultipleDataLength(eid);

    public void Reset() => _index = 0;
}
