using System.Runtime.CompilerServices;
using Quorrel.Exceptions;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>Hands out a world's entity ids, reusing the longest free first, and keeps a row for each.</summary>
internal sealed class EntityTable
{
    private const int InitialCapacity = 64;

    private readonly Queue<int> _freeEid = new(InitialCapacity);

    // Per id. A row outlives its entity, to carry the generation on to the next one.
    private Row[] _rows = new Row[InitialCapacity];
    private DenseArray<int> _liveIds = new(InitialCapacity);
    private int _entityCount;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(int id)
    {
        var rows = _rows;
        return Arrays.Holds(rows, id) && Arrays.UncheckedAt(rows, id).place != 0;
    }

    public bool Contains(int id, int generation) => Contains(id) && _rows[id].generation == generation;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Get(int id, DataWorld world)
    {
        var rows = _rows;
        if (!Arrays.Holds(rows, id) || rows[id].place == 0)
            throw new DataNotExistsInTableException<Entity>(id);

        // Checked reads after the test above, which the compiler neither repeats nor makes when a field is not used.
        return new Entity(world, id, rows[id].generation, rows[id].customId);
    }

    /// <summary>Replaced only when the table grows.</summary>
    internal Row[] Rows => _rows;

    public bool HasCustomId(int id) => !string.IsNullOrWhiteSpace(_rows[id].customId);

    public void SetCustomId(int id, string? customId) => _rows[id].customId = customId;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Create(DataWorld world)
    {
        if (_freeEid.TryDequeue(out var id))
            _rows[id].generation++;
        else
            Arrays.EnsureIndex(ref _rows, id = _entityCount++);

        ref var row = ref _rows[id];
        row.place = _liveIds.AddData(id) + 1;
        return new Entity(world, id, row.generation, customId: null);
    }

    public void Remove(int id)
    {
        ref var row = ref _rows[id];
        _rows[_liveIds[_liveIds.Length - 1]].place = row.place;
        _liveIds.RemoveData(row.place - 1);
        row = new Row { generation = row.generation };
        _freeEid.Enqueue(id);
    }

    public IEnumerable<int> LiveIds()
    {
        for (var i = 0; i < _liveIds.Length; i++)
            yield return _liveIds[i];
    }

    internal struct Row
    {
        public int generation;

        /// <summary>The id's place among the live ones, counted from 1; 0 when it is not live.</summary>
        public int place;

        public string? customId;
    }
}
