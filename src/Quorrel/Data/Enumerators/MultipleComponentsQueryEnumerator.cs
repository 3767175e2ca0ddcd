namespace Quorrel.Data.Enumerators;

/// <summary>Walks the lists of the entities in a mask, one after another.</summary>
public struct MultipleComponentsQueryEnumerator<T>(EcsTable<T> table, IdSet filter)
    where T : struct
{
    private IdCursor _ids = filter.GetCursor();
    private MultipleComponentsEnumerator<T> _values;

    public readonly ref T Current => ref _values.Current;

    public bool MoveNext()
    {
        if (_values.IsStarted && _values.MoveNext())
            return true;
        if (!_ids.MoveNextIn(table))
            return false;

        _values = new MultipleComponentsEnumerator<T>(table, _ids.Current);
        return _values.MoveNext();
    }

    public void Reset()
    {
        _ids.Reset();
        _values = default;
    }
}
