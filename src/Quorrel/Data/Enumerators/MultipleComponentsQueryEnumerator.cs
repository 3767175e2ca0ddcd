/*
 * Pairs an outer walk over ids with an inner walk over the current entity's list: a step drains
 * that list before it takes the next id.
 */
namespace Quorrel.Data.Enumerators;

/// <summary>Walks the lists of the entities in a mask, one after another.</summary>
public struct MultipleComponentsQueryEnumerator<T>
    where T : struct
{
    private readonly EcsTable<T> _table;
    private EntityDataEnumerator _ids;
    private MultipleComponentsEnumerator<T> _values;

    public MultipleComponentsQueryEnumerator(EcsTable<T> table, IdSet filter)
    {
        _table = table;
        _ids = new EntityDataEnumerator(table, filter);
    }

    internal MultipleComponentsQueryEnumerator(EcsTable<T> table, MaskCursor ids)
    {
        _table = table;
        _ids = new EntityDataEnumerator(table, ids);
    }

    public readonly ref T Current => ref _values.Current;

    public bool MoveNext()
    {
        // Before the first id the inner walk is a default one without a table, so advancing it
        // would throw.
        if (_values.IsStarted && _values.MoveNext())
            return true;
        if (!_ids.MoveNext())
            return false;

        _values = new MultipleComponentsEnumerator<T>(_table, _ids.Current);
        return _values.MoveNext();
    }

    public void Reset()
    {
        _ids.Reset();
        // Unstarted again, so the next step takes an id instead of resuming the old list.
        _values = default;
    }
}
