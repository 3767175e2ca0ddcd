using Quorrel.Exceptions;

namespace Quorrel.Data;

public partial class BaseEcsTable<T>
{
    private TableIndexer<T>? _indexer;

    /// <summary>
    /// Indexes this single table by a key, in place of any earlier index. Of two entities with one key, the one added
    /// last is found.
    /// </summary>
    public void CreateKey<TIndex>(Func<T, TIndex> getIndex)
        where TIndex : notnull
    {
        RequireSingle();
        var indexer = new TableIndexer<T, TIndex>(getIndex);
        for (var ids = ActiveEntities.GetCursor(); ids.MoveNext(); )
            indexer.Add(GetData(ids.Current), ids.Current);
        _indexer = indexer;
        CanChangeSilently = false;
    }

    /// <summary>The id of the entity with the key, or -1.</summary>
    public int FindEidByKey<TIndex>(TIndex index)
        where TIndex : notnull
    {
        RequireSingle();
        return Indexer<TIndex>().Find(index);
    }

    public bool HasKey<TIndex>(TIndex index)
        where TIndex : notnull => FindEidByKey(index) >= 0;

    public ref T ByKey<TIndex>(TIndex index)
        where TIndex : notnull
    {
        var eid = FindEidByKey(index);
        if (eid < 0)
            throw ComponentNotFoundException<T>.ForKey(index);
        return ref GetData(eid);
    }

    /// <summary>Files the entity under the key of its changed component: the index does not see writes in place.</summary>
    public void UpdateKey<TIndex>(TIndex old, in T component, int eid)
        where TIndex : notnull => Indexer<TIndex>().Update(old, component, eid);

    private TableIndexer<T, TIndex> Indexer<TIndex>()
        where TIndex : notnull =>
        _indexer switch
        {
            TableIndexer<T, TIndex> indexer => indexer,
            null => throw new NoIndexerException<T>(),
            _ => throw new InvalidCastException($"The key of {typeof(T).Name} is not of type {typeof(TIndex).Name}."),
        };
}
