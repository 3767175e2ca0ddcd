using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>
/// The components of one type, seen without that type. Its first add makes a table single (one value per entity) or
/// multiple (a list per entity) for good. Values passed as <see cref="object"/> are boxed copies.
/// </summary>
public abstract class EcsTable
{
    private protected const int InitialCapacity = 64;

    private protected const int Absent = -1;

    private readonly DataWorld? _world;

    private int[] _tableMap = [];
    private Action<int>? _onAddComponent;
    private Action<int>? _onRemoveComponent;

    private protected EcsTable(DataWorld? world)
    {
        _world = world;
        WalkStamp = world?.WalkStamp ?? new WalkStamp();
    }

    /// <summary>Raised with the entity id after every value added.</summary>
    public event Action<int>? OnAddComponent
    {
        add => Subscribe(ref _onAddComponent, value);
        remove => _onAddComponent -= value;
    }

    /// <summary>Raised with the entity id after every value removed, and once more when a whole list was.</summary>
    public event Action<int>? OnRemoveComponent
    {
        add => Subscribe(ref _onRemoveComponent, value);
        remove => _onRemoveComponent -= value;
    }

    /// <summary>The ids that hold a value: the live set, not a copy.</summary>
    public IdSet ActiveEntities { get; } = new();

    public abstract bool IsEmpty { get; }

    public abstract bool IsMultiple { get; }

    /// <summary>The component type.</summary>
    public abstract Type Type { get; }

    /// <summary>
    /// Per entity id, the dense index of its value; a negative number when it has none, and one beyond any storage when
    /// it has a list. Growth replaces the array.
    /// </summary>
    internal int[] TableMap => _tableMap;

    internal DataWorld? World => _world;

    /// <summary>Moved whenever <see cref="TableMap"/> or the storage is replaced.</summary>
    internal WalkStamp WalkStamp { get; }

    /// <summary>
    /// Set only while the table is single and has neither a key index nor a listener, of its own or of its world's
    /// changes.
    /// </summary>
    internal bool CanChangeSilently { get; private protected set; }

    private protected bool HasListeners => _onAddComponent is not null || _onRemoveComponent is not null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(int eid) => DenseIndexOf(eid) >= 0;

    /// <summary>Leaves the short ways of an add and a removal, for a listener that hears of every change.</summary>
    internal void TellEveryChange() => CanChangeSilently = false;

    /// <summary>Tells the world this table's arrays, after it has replaced one of them.</summary>
    internal virtual void ShareArrays() { }

    /// <summary>Removes everything, by ascending entity id.</summary>
    public void ClearTable()
    {
        for (var eid = 0; eid < _tableMap.Length && !IsEmpty; eid++)
        {
            if (Contains(eid))
                RemoveInternal(eid);
        }
    }

    /// <summary>Gives the entity its single value. It must not hold one yet.</summary>
    public abstract void AddData(int eid, object component);

    /// <summary>Appends a value to the entity's list.</summary>
    public abstract void AddNewData(int eid, object component);

    public abstract object GetDataObject(int eid);

    public abstract object GetAt(int denseIndex);

    /// <summary>Overwrites the entity's single value, raising nothing and leaving its key as it was.</summary>
    public abstract object SetDataObject(int eid, object component);

    /// <summary>Adds the values of the entity's list to the result, each under its dense index.</summary>
    public abstract void GetDataObjects(int eid, IDictionary<int, object> result);

    /// <summary>Overwrites the entity's list, position by position.</summary>
    public abstract void SetDataObjects(int eid, IReadOnlyList<object> newData);

    /// <summary>Removes the entity's single value, if it has one.</summary>
    public abstract void Remove(int eid);

    /// <summary>Removes whatever the entity holds here, be the table single or multiple.</summary>
    public abstract void RemoveInternal(int eid);

    /// <summary>Removes the value at a dense index, if it is in the entity's list.</summary>
    public abstract void RemoveByDenseIndex(int eid, int denseIndex);

    /// <summary>The length of the entity's list; 0 when it has none.</summary>
    public abstract int GetMultipleDataLength(int eid);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected int DenseIndexOf(int eid) => Arrays.ReadOr(_tableMap, eid, Absent);

    private protected void MarkPresent(int eid, int denseIndex)
    {
        _world?.BeforePresenceChange();
        var oldLength = _tableMap.Length;
        if (!Arrays.Holds(_tableMap, eid))
        {
            Arrays.EnsureIndex(ref _tableMap, eid);
            _tableMap.AsSpan(oldLength).Fill(Absent);
            WalkStamp.Move();
            ShareArrays();
        }

        _tableMap[eid] = denseIndex;
        ActiveEntities.Add(eid);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected void MarkAbsent(int eid)
    {
        _world?.BeforePresenceChange();
        _tableMap[eid] = Absent;
        ActiveEntities.Remove(eid);
    }

    private protected void RaiseAdded(int eid)
    {
        _world?.RiseEntityChanged(eid);
        _onAddComponent?.Invoke(eid);
    }

    private protected void RaiseRemoved(int eid)
    {
        _world?.RiseEntityChanged(eid);
        _onRemoveComponent?.Invoke(eid);
    }

    private void Subscribe(ref Action<int>? handlers, Action<int>? handler)
    {
        handlers += handler;
        CanChangeSilently = false;
    }
}
