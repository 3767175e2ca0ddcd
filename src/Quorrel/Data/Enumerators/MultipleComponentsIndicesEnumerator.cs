namespace Quorrel.Data.Enumerators;

/// <summary>Walks the positions of one entity's list. Its copies share their progress.</summary>
public struct MultipleComponentsIndicesEnumerator<T>
    where T : struct
{
    private readonly BaseEcsTable<T> _table;
    private readonly int _eid;

    // The positions still to visit, the next one last.
    private readonly List<int> _queueMain = [];

    public MultipleComponentsIndicesEnumerator(BaseEcsTable<T> table, int eid)
    {
        _table = table;
        _eid = eid;
        Reset();
    }

    /// <summary>The position being visited; -1 before the first step.</summary>
    public int Current { get; set; }

    public bool MoveNext()
    {
        if (_queueMain.Count == 0 || !_table.Contains(_eid))
            return false;

        Current = _queueMain[^1];
        _queueMain.RemoveAt(_queueMain.Count - 1);
        return true;
    }

    /// <summary>Removes a position. The list's last value moves into it, so it is visited next, in place of the last.</summary>
    public readonly void RemoveAt(int mtmIndex)
    {
        _table.RemoveAt(_eid, mtmIndex);
        if (_queueMain.Count == 0)
            return;

        _queueMain.RemoveAt(0);
        _queueMain.Add(mtmIndex);
    }

    public void Reset()
    {
        Current = -1;
        _queueMain.Clear();
        for (var position = _table.GetMultipleDataLength(_eid) - 1; position >= 0; position--)
            _queueMain.Add(position);
    }
}
