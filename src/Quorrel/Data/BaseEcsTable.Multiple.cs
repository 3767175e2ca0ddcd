using Quorrel.Data.Enumerators;
using Quorrel.Exceptions;
using Quorrel.Utils;

namespace Quorrel.Data;

public partial class BaseEcsTable<T>
{
    private const int InitialListCapacity = 4;

    // Stands for the dense index of an entity with a list: present, yet beyond any storage.
    private const int InList = int.MaxValue;

    // Per entity id, the dense indices of its values. An emptied list is kept, so that refilling it allocates nothing.
    private DenseArray<int>[] _multipleTableMap = [];

    /// <summary>Appends a value to the entity's list.</summary>
    public void AddNewData(int eid, in T data)
    {
        RequireMultiple();
        Arrays.EnsureIndex(ref _multipleTableMap, eid);
        ref var list = ref _multipleTableMap[eid];
        if (!list.IsCreated)
            list = new DenseArray<int>(InitialListCapacity);

        list.AddData(Append(eid, data));
        MarkPresent(eid, InList);
        _isMultiple = true;
        RaiseAdded(eid);
    }

    /// <summary>The dense indices of the entity's values, by position; empty when it has none.</summary>
    public ReadOnlySpan<int> GetMultipleDenseIndices(int eid)
    {
        RequireMultiple();
        return Contains(eid) ? _multipleTableMap[eid].GetData() : [];
    }

    public sealed override int GetMultipleDataLength(int eid) => GetMultipleDenseIndices(eid).Length;

    /// <summary>The value at a position of the entity's list.</summary>
    public ref T MultipleAt(int eid, int mtmIndex) => ref _denseTable[GetMultipleDenseIndices(eid)[mtmIndex]];

    public MultipleComponentsEnumerable<T> GetMultipleForEntity(int eid)
    {
        RequireMultiple();
        return new MultipleComponentsEnumerable<T>(this, eid);
    }

    public MultipleComponentsIndicesEnumerable<T> GetMultipleIndices(int eid) => new(this, eid);

    /// <summary>Removes a position of the entity's list, if it has a list. Its last value takes that position.</summary>
    public void RemoveAt(int eid, int mtmIndex)
    {
        var denseIndices = GetMultipleDenseIndices(eid);
        if (denseIndices.IsEmpty)
            return;

        var denseIndex = denseIndices[mtmIndex];
        var movedOwner = RemoveDense(denseIndex);
        _multipleTableMap[movedOwner].GetData().Replace(_denseTable.Length, denseIndex);
        _multipleTableMap[eid].RemoveData(mtmIndex);
        if (_multipleTableMap[eid].Length == 0)
            MarkAbsent(eid);
        RaiseRemoved(eid);
    }

    public void RemoveFirst(int eid) => RemoveAt(eid, 0);

    public void RemoveAll(int eid)
    {
        if (GetMultipleDataLength(eid) == 0)
            return;

        while (Contains(eid))
            RemoveFirst(eid);
        RaiseRemoved(eid);
    }

    public sealed override void RemoveByDenseIndex(int eid, int denseIndex)
    {
        var position = GetMultipleDenseIndices(eid).IndexOf(denseIndex);
        if (position >= 0)
            RemoveAt(eid, position);
    }

    public sealed override void AddNewData(int eid, object component) => AddNewData(eid, (T)component);

    public sealed override void GetDataObjects(int eid, IDictionary<int, object> result)
    {
        foreach (var denseIndex in GetMultipleDenseIndices(eid))
            result.Add(denseIndex, _denseTable[denseIndex]);
    }

    public sealed override void SetDataObjects(int eid, IReadOnlyList<object> newData)
    {
        var denseIndices = GetMultipleDenseIndices(eid);
        for (var i = 0; i < denseIndices.Length; i++)
            _denseTable[denseIndices[i]] = (T)newData[i];
    }

    private void RequireMultiple()
    {
        if (_isSingle)
            throw new TableSingleWrongUseException<T>();
    }
}
