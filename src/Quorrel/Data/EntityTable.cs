using System.Runtime.CompilerServices;
using Quorrel.Exceptions;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>Hands out a world's entity ids, reusing the longest free first, and keeps a row for each.</summary>
internal sealed class EntityTable
{
    private const int InitialCapacity = 64;

    // The free ids, a ring of a power-of-two length read from the head: the longest free comes first.
    private int[] _freeEid = new int[InitialCapacity];
    private int _freeHead;
    private int _freeCount;

    // Per id. A row outlives its entity, to carry the generation on to the next one.
    private Row[] _rows = new Row[InitialCapacity];
    private DenseArray<int> _liveIds = new(InitialCapacity);
    private int _entityCount;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(int id) => IsLive(_rows, id);

    public bool Contains(int id, int generation) => Contains(id) && _rows[id].generation == generation;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Get(int id, DataWorld world)
    {
        var rows = _rows;
        if (!IsLive(rows, id))
            throw new DataNotExistsInTableException<Entity>(id);
        return EntityAt(rows, id, world);
    }

    public bool HasCustomId(int id) => !string.IsNullOrWhiteSpace(_rows[id].customId);

    public void SetCustomId(int id, string? customId) => _rows[id].customId = customId;

    /// <summary>
    /// Every row, by id. Only <see cref="Create"/> replaces the array, so a copy taken after each call stays true.
    /// </summary>
    internal Row[] Rows => _rows;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Create(DataWorld world) => _freeCount != 0 ? Reuse(world) : CreateFresh(world);

    public void Remove(int id)
    {
        ref var row = ref _rows[id];
        _rows[_liveIds[_liveIds.Length - 1]].place = row.place;
        _liveIds.RemoveData(row.place - 1);
        row = new Row { generation = row.generation };
        FreeId(id);
    }

    public IEnumerable<int> LiveIds()
    {
        for (var i = 0; i < _liveIds.Length; i++)
            yield return _liveIds[i];
    }

    // Both ways grow what they must before they take the row, so that no value waits on the stack across a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Entity Reuse(DataWorld world)
    {
        var ring = _freeEid;
        var head = _freeHead;
        _freeHead = (head + 1) & (ring.Length - 1);
        _freeCount--;
        var id = ring[head];

        var place = _liveIds.AddData(id) + 1;
        ref var row = ref _rows[id];
        row.generation++;
        row.place = place;
        return new Entity(world, id, row.generation, customId: null);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Entity CreateFresh(DataWorld world)
    {
        var id = _entityCount;
        Arrays.EnsureIndex(ref _rows, id);
        _entityCount = id + 1;

        var place = _liveIds.AddData(id) + 1;
        _rows[id].place = place;
        return new Entity(world, id, generation: 0, customId: null);
    }

    private void FreeId(int id)
    {
        if (_freeCount == _freeEid.Length)
        {
            // Unrolled from the head, so that the ring stays in order at twice the length.
            var grown = new int[2 * _freeCount];
            _freeEid.AsSpan(_freeHead).CopyTo(grown);
            _freeEid.AsSpan(0, _freeHead).CopyTo(grown.AsSpan(_freeEid.Length - _freeHead));
            _freeEid = grown;
            _freeHead = 0;
        }

        _freeEid[(_freeHead + _freeCount) & (_freeEid.Length - 1)] = id;
        _freeCount++;
    }

    /// <summary>Whether the rows hold a live entity under the id: the test of <see cref="Contains(int)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsLive(Row[] rows, int id) => Arrays.Holds(rows, id) && Arrays.UncheckedAt(rows, id).place != 0;

    /// <summary>The handle of the live entity under an id that has just passed <see cref="IsLive"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Entity EntityAt(Row[] rows, int id, DataWorld world)
    {
        // Unchecked: the compiler keeps the bounds test of a plain read even when it drops the read of a field
        // that is not used.
        ref var row = ref Arrays.UncheckedAt(rows, id);
        return new Entity(world, id, row.generation, row.customId);
    }

    internal struct Row
    {
        public int generation;

        /// <summary>The id's place among the live ones, counted from 1; 0 when it is not live.</summary>
        public int place;

        public string? customId;
    }
}
