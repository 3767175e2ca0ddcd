using System.Runtime.CompilerServices;
using Quorrel.Data.Enumerators;
using Quorrel.Exceptions;

namespace Quorrel.Data;

/// <summary>
/// A selection of entities, walked by ascending id. Each filter is applied once, when it is called; a walk then skips
/// only the entities that lack the main component when it reaches them.
/// </summary>
/// <remarks>
/// A query is a handle to pooled state, and its copies are all the same query. Disposing it again is harmless even
/// when that state has gone to another user; any other use after disposal throws.
/// </remarks>
public readonly partial struct DataQuery : IDisposable
{
    private readonly QuerySelection? _selection;
    private readonly int _lease;

    internal DataQuery(QuerySelection selection)
    {
        _selection = selection;
        _lease = selection.Lease;
    }

    private QuerySelection Selection
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _selection?.Lease == _lease ? _selection : throw new ObjectDisposedException(nameof(DataQuery));
    }

    private DataWorld World => Selection.World;

    private QueryMask Mask => Selection.Mask;

    public EntitiesEnumerable GetEntities()
    {
        var selection = Selection;
        return new(new EntityDataEnumerable(selection.MainTable, selection.Mask), selection.World);
    }

    public EntityDataEnumerable GetEntitiesId()
    {
        var selection = Selection;
        return new(selection.MainTable, selection.Mask);
    }

    /// <summary>The single values of the selected entities that hold one when the walk reaches them, in place.</summary>
    public ComponentsEnumerable<T> GetComponents<T>()
        where T : struct => new(World.GetEcsTable<T>(), Mask);

    /// <summary>Every value in the lists of the selected entities, in place.</summary>
    public MultipleComponentsQueryEnumerable<T> GetMultipleComponents<T>()
        where T : struct => new(World.GetEcsTable<T>(), Mask);

    /// <summary>Whether a walk would yield an entity.</summary>
    public bool Any() => TrySelectFirstId(out _);

    /// <summary>How many entities passed the filters, those that have lost the main component since included.</summary>
    public int Count() => Mask.Count();

    /// <summary>Whether the entity passed the filters, even if it has lost the main component since.</summary>
    public bool Contains(int eid) => Mask.Contains(eid);

    public bool TrySelectFirstEntity(out Entity e)
    {
        var isFound = TrySelectFirstId(out var eid);
        e = isFound ? World.GetEntity(eid) : default;
        return isFound;
    }

    /// <exception cref="QuerySelectEntityException">The query selects nothing.</exception>
    public Entity SelectFirstEntity() =>
        TrySelectFirstEntity(out var entity) ? entity : throw new QuerySelectEntityException();

    /// <summary>Copies a component of the first entity, which must hold it.</summary>
    public bool TrySelectFirst<TRet>(out TRet c)
        where TRet : struct
    {
        var isFound = TrySelectFirstId(out var eid);
        c = isFound ? World.GetComponent<TRet>(eid) : default;
        return isFound;
    }

    /// <summary>The component of the first entity that holds one, in place.</summary>
    /// <exception cref="QuerySelectException{T}">No selected entity does.</exception>
    public ref TRet SelectFirst<TRet>()
        where TRet : struct
    {
        foreach (var eid in GetEntitiesId())
        {
            if (World.HasComponent<TRet>(eid))
                return ref World.GetComponent<TRet>(eid);
        }

        throw new QuerySelectException<TRet>();
    }

    /// <summary>Destroys the selected entities. The query still has to be disposed.</summary>
    public void DestroyAll()
    {
        foreach (var eid in GetEntitiesId())
            World.DestroyEntity(eid);
    }

    public void Dispose()
    {
        if (_selection?.Lease == _lease)
            _selection.Release();
    }

    private bool TrySelectFirstId(out int eid)
    {
        var ids = GetEntitiesId().GetEnumerator();
        var isFound = ids.MoveNext();
        eid = isFound ? ids.Current : 0;
        return isFound;
    }
}
