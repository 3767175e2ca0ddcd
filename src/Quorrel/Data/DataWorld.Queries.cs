using System.Runtime.CompilerServices;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private const int QueryPoolSize = 128;

    private readonly Stack<QuerySelection> _queriesPool = new(QueryPoolSize);

    // The query whose filters are noted but not yet applied; they must be applied before any value comes or goes.
    private QuerySelection? _notedQuery;

    /// <summary>Starts a query over the entities that hold a component. Dispose it after use.</summary>
    public DataQuery Select<T>()
        where T : struct => GetQuery(GetEcsTable<T>());

    internal void ReturnQuery(QuerySelection selection) => _queriesPool.Push(selection);

    internal void NoteQuery(QuerySelection selection)
    {
        _notedQuery?.Apply();
        _notedQuery = selection;
    }

    internal void ForgetQuery(QuerySelection selection)
    {
        if (_notedQuery == selection)
            _notedQuery = null;
    }

    /// <summary>Called by a table before a value is added to it or removed from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void BeforePresenceChange() => _notedQuery?.Apply();

    private DataQuery GetQuery(EcsTable table)
    {
        if (_queriesPool.Count == 0)
            FillQueriesPool();

        var selection = _queriesPool.Pop();
        selection.Init(table);
        return new DataQuery(selection);
    }

    private void FillQueriesPool()
    {
        while (_queriesPool.Count < QueryPoolSize)
            _queriesPool.Push(new QuerySelection(this));
    }
}
