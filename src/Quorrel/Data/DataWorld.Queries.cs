using System.Runtime.CompilerServices;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private const int QueryPoolSize = 128;

    // Idle queries, last in first out, below the count. A slot keeps its query once taken, so that a query returned
    // where it was taken from is not stored again.
    private QuerySelection[] _queriesPool = new QuerySelection[QueryPoolSize];
    private int _idleQueries;

    // The query noted last, and whether its filters still wait to be applied, which must happen before any value
    // comes or goes. It stays referenced once applied, so that the next query, mostly the same pooled one, stores
    // nothing.
    private QuerySelection? _notedQuery;
    private bool _isNoteWaiting;

    /// <summary>The results of the filter shapes that this world's queries use again and again.</summary>
    internal KeptFilters KeptFilters { get; } = new();

    /// <summary>Starts a query over the entities that hold a component. Dispose it after use.</summary>
    public DataQuery Select<T>()
        where T : struct => GetQuery(GetEcsTable<T>());

    internal void ReturnQuery(QuerySelection selection)
    {
        // Queries kept past a refill of the pool may come back after it.
        if (_idleQueries == _queriesPool.Length)
            Array.Resize(ref _queriesPool, 2 * _queriesPool.Length);

        ref var slot = ref _queriesPool[_idleQueries++];
        if (slot != selection)
            slot = selection;
    }

    internal void NoteQuery(QuerySelection selection)
    {
        BeforePresenceChange();
        if (_notedQuery != selection)
            _notedQuery = selection;
        _isNoteWaiting = true;
    }

    internal void ForgetQuery(QuerySelection selection)
    {
        if (_notedQuery == selection)
            _isNoteWaiting = false;
    }

    /// <summary>Called by a table before a value is added to it or removed from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void BeforePresenceChange()
    {
        if (_isNoteWaiting)
            _notedQuery!.Apply();
    }

    private DataQuery GetQuery(EcsTable table)
    {
        if (_idleQueries == 0)
            FillQueriesPool();

        var selection = _queriesPool[--_idleQueries];
        selection.Init(table);
        return new DataQuery(selection);
    }

    private void FillQueriesPool()
    {
        while (_idleQueries < QueryPoolSize)
            _queriesPool[_idleQueries++] = new QuerySelection(this);
    }
}
