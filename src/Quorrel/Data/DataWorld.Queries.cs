namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private const int QueryPoolSize = 128;

    private readonly Stack<QuerySelection> _queriesPool = new(QueryPoolSize);

    /// <summary>Starts a query over the entities that hold a component. Dispose it after use.</summary>
    public DataQuery Select<T>()
        where T : struct => GetQuery(GetEcsTable<T>());

    internal void ReturnQuery(QuerySelection selection) => _queriesPool.Push(selection);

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
