using System.Runtime.CompilerServices;
using Quorrel.Exceptions;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>
/// A sparse set of components. A reference into it holds until the table's next add or removal, either of which may
/// move values.
/// </summary>
public partial class BaseEcsTable<T> : EcsTable
    where T : struct
{
    private DenseArray<T> _denseTable = new(InitialCapacity);

    // Per dense index, the id of the value's owner.
    private int[] _tableReverseMap = new int[InitialCapacity];
    private bool _isSingle;
    private bool _isMultiple;

    public BaseEcsTable()
        : base(world: null) { }

    private protected BaseEcsTable(DataWorld world)
        : base(world) { }

    public sealed override bool IsEmpty => _denseTable.Length == 0;

    public sealed override bool IsMultiple => _isMultiple;

    /// <summary>The whole storage, stale values beyond the last included. Growth replaces the array.</summary>
    internal T[] Storage => _denseTable.Storage;

    public sealed override Type Type => typeof(T);

    /// <summary>Gives the entity its single value. It must not hold one yet.</summary>
    public void AddData(int eid, in T data)
    {
        RequireSingle();
        if (Contains(eid))
            throw AlreadyHeld(eid);

        // The key function is the caller's code and may throw, so it runs before anything changes.
        _indexer?.Add(data, eid);
        MarkPresent(eid, _denseTable.Length);
        Append(eid, data);
        _isSingle = true;
        CanChangeSilently = _indexer is null && !HasListeners && World?.IsWatched != true;
        RaiseAdded(eid);
    }

    /// <summary>The entity's single value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T GetData(int eid)
    {
        // One test covers an absent entity and a multiple table: both have an index outside the storage.
        var denseIndex = DenseIndexOf(eid);
        var values = _denseTable.Storage;
        if (!Arrays.Holds(values, denseIndex))
            throw NoSingleValue(eid);
        return ref Arrays.UncheckedAt(values, denseIndex);
    }

    public sealed override void Remove(int eid)
    {
        RequireSingle();
        if (!Contains(eid))
            return;

        _indexer?.Remove(eid);
        RemoveSingle(eid, DenseIndexOf(eid));
        RaiseRemoved(eid);
    }

    public sealed override void RemoveInternal(int eid)
    {
        if (_isMultiple)
            RemoveAll(eid);
        else
            Remove(eid);
    }

    /// <summary>The value at a dense index.</summary>
    public ref T At(int index) => ref GetRawData()[index];

    /// <summary>Every value, in packed order.</summary>
    public Span<T> GetRawData() => _denseTable.GetData();

    /// <summary>Copies of every value, in packed order, read as the sequence is walked.</summary>
    public IEnumerable<T> GetInternalData()
    {
        for (var i = 0; i < _denseTable.Length; i++)
            yield return _denseTable[i];
    }

    /// <summary>The owner of the value at a dense index of a single table.</summary>
    public int GetEidByIndex(int denseIndex)
    {
        RequireSingle();
        return _tableReverseMap.AsSpan(0, _denseTable.Length)[denseIndex];
    }

    public sealed override void AddData(int eid, object component) => AddData(eid, (T)component);

    public sealed override object GetDataObject(int eid) => GetData(eid);

    public sealed override object GetAt(int denseIndex) => At(denseIndex);

    public sealed override object SetDataObject(int eid, object component) => GetData(eid) = (T)component;

    /// <summary>
    /// The short way for an add that needs no room made and nobody told, a noted query included, in a table that
    /// <see cref="EcsTable.CanChangeSilently"/>. False when it did nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool TryAddSilently(int eid, in T data)
    {
        // Read once: the JIT reloads a field after any store, and the stores here cannot touch these.
        var map = TableMap;
        var owners = _tableReverseMap;
        var values = _denseTable.Storage;
        var denseIndex = _denseTable.Length;
        if (!Arrays.Holds(map, eid))
            return false;

        ref var slot = ref Arrays.UncheckedAt(map, eid);
        if (slot >= 0 || !Arrays.Holds(values, denseIndex) || !Arrays.Holds(owners, denseIndex))
            return false;

        Arrays.UncheckedAt(values, denseIndex) = data;
        _denseTable.Length = denseIndex + 1;
        slot = denseIndex;
        Arrays.UncheckedAt(owners, denseIndex) = eid;
        ActiveEntities.Add(eid);
        return true;
    }

    /// <summary>
    /// The short way for a removal that nobody needs to be told of, a noted query included, in a table that
    /// <see cref="EcsTable.CanChangeSilently"/>. False when it did nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool TryRemoveSilently(int eid)
    {
        var map = TableMap;
        if (!Arrays.Holds(map, eid))
            return true;

        ref var slot = ref Arrays.UncheckedAt(map, eid);
        var denseIndex = slot;
        if (denseIndex < 0)
            return true;

        // A silent table is single, so the index lies below the length.
        var last = _denseTable.Length - 1;
        if (denseIndex != last)
            MoveLast(map, last, denseIndex);
        _denseTable.Length = last;
        slot = Absent;
        ActiveEntities.Remove(eid);
        return true;
    }

    private static InvalidOperationException AlreadyHeld(int eid) =>
        new($"Entity {eid} already holds {typeof(T).Name}.");

    internal Exception NoSingleValue(int eid) =>
        _isMultiple ? new TableMultipleWrongUseException<T>() : new DataNotExistsInTableException<T>(eid);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void RequireSingle()
    {
        if (_isMultiple)
            throw new TableMultipleWrongUseException<T>();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void RemoveSingle(int eid, int denseIndex)
    {
        if (denseIndex == _denseTable.Length - 1)
            _denseTable.RemoveLast();
        else
            TableMap[RemoveDense(denseIndex)] = denseIndex;
        MarkAbsent(eid);
    }

    private int Append(int eid, in T data)
    {
        var values = _denseTable.Storage;
        var denseIndex = _denseTable.AddData(data);
        if (_denseTable.Storage != values)
        {
            WalkStamp.Move();
            ShareArrays();
        }
        Arrays.EnsureIndex(ref _tableReverseMap, denseIndex);
        _tableReverseMap[denseIndex] = eid;
        return denseIndex;
    }

    /// <summary>Moves the last value of a single table into the place of a removed one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MoveLast(int[] map, int last, int denseIndex)
    {
        var values = _denseTable.Storage;
        var owners = _tableReverseMap;
        values[denseIndex] = values[last];
        var movedOwner = owners[denseIndex] = owners[last];
        map[movedOwner] = denseIndex;
    }

    /// <summary>Moves the last value into the place of the removed one, and returns the id of its owner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int RemoveDense(int denseIndex)
    {
        _denseTable.RemoveData(denseIndex);
        return _tableReverseMap[denseIndex] = _tableReverseMap[_denseTable.Length];
    }
}
