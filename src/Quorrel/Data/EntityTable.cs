using System.Runtime.CompilerServices;
using Quorrel.Exceptions;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>Hands out a world's entity ids, reusing the longest free first, and keeps a row for each.</summary>
internal sealed class EntityTable(DataWorld world)
{
    private const int InitialCapacity = 64;

    private readonly Queue<int> _freeEid = new(InitialCapacity);

    // Per id. A row outlives its entity, to carry the generation to the next one.
    private Entity[] _rows = new Entity[InitialCapacity];

    // Per id, one more than its position among the live ids; 0 when it is not live.
    private int[] _positions = new int[InitialCapacity];
    private DenseArray<int> _liveIds = new(InitialCapacity);
    private int _entityCount;

    public ref Entity this[int id]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (!Contains(id))
                throw new DataNotExistsInTableException<Entity>(id);
            return ref _rows[id];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(int id)
    {
        var positions = _positions;
        return (uint)id < (uint)positions.Length && positions[id] != 0;
    }

    public bool Contains(int id, int generation) => Contains(id) && _rows[id].generation == generation;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Create()
    {
        if (_freeEid.TryDequeue(out var id))
            _rows[id].generation++;
        else
            id = AddRow();

        _positions[id] = _liveIds.AddData(id) + 1;
        return _rows[id];
    }

    public void Remove(int id)
    {
        var position = _positions[id];
        _positions[_liveIds[_liveIds.Length - 1]] = position;
        _positions[id] = 0;
        _liveIds.RemoveData(position - 1);
        _rows[id].SetCustomIdInternal(null);
        _freeEid.Enqueue(id);
    }

    public IEnumerable<Entity> Enumerate()
    {
        for (var i = 0; i < _liveIds.Length; i++)
            yield return _rows[_liveIds[i]];
    }

    private int AddRow()
    {
        var id = _entityCount++;
        Arrays.EnsureIndex(ref _rows, id);
        Arrays.EnsureIndex(ref _positions, id);
        _rows[id] = new Entity { Id = id, World = world };
        return id;
    }
}
