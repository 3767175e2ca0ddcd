namespace Quorrel.Data;

/// <summary>A table's key index, seen without the type of its key.</summary>
internal abstract class TableIndexer<T>
    where T : struct
{
    public abstract void Add(T data, int eid);

    public abstract void Remove(int eid);
}

/// <summary>Finds an entity by a key computed from its component. The last add of a key wins.</summary>
internal sealed class TableIndexer<T, TIndex>(Func<T, TIndex> getIndex) : TableIndexer<T>
    where T : struct
    where TIndex : notnull
{
    private readonly Dictionary<TIndex, int> _indices = [];
    private readonly Dictionary<int, TIndex> _reverseMap = [];

    /// <summary>The id filed under the key, or -1.</summary>
    public int Find(TIndex index) => _indices.GetValueOrDefault(index, -1);

    public override void Add(T data, int eid) => File(KeyOf(data), eid);

    // The recorded key is dropped, not the component's: that may have been changed in place.
    public override void Remove(int eid)
    {
        if (_reverseMap.Remove(eid, out var key))
            Release(key, eid);
    }

    public void Update(TIndex old, T data, int eid)
    {
        var key = KeyOf(data);
        Release(old, eid);
        Remove(eid);
        File(key, eid);
    }

    private TIndex KeyOf(T data) =>
        getIndex(data) ?? throw new ArgumentNullException(nameof(data), $"The key of {typeof(T).Name} is null.");

    private void File(TIndex key, int eid)
    {
        _indices[key] = eid;
        _reverseMap[eid] = key;
    }

    private void Release(TIndex key, int eid)
    {
        if (Find(key) == eid)
            _indices.Remove(key);
    }
}
