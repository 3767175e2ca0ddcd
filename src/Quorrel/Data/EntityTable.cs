using System.Runtime.CompilerServices;
using Quorrel.Exceptions;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>Hands out a world's entity ids, reusing the longest free first, and keeps a row for each.</summary>
internal sealed class EntityTable
{
    private const int InitialCapacity = 64;

    private readonly Queue<int> _freeEid = new(InitialCapacity);

    // Per id, the generation it is at: that of its entity, or of the last one while it is free.
    private int[] _generations = new int[InitialCapacity];
    private string?[] _customIds = new string?[InitialCapacity];

    // Per id, one more than its position among the live ids; 0 when it is not live.
    private int[] _positions = new int[InitialCapacity];
    private DenseArray<int> _liveIds = new(InitialCapacity);
    private int _entityCount;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(int id) => Arrays.ReadOr(_positions, id, fallback: 0) != 0;

    public bool Contains(int id, int generation) => Contains(id) && _generations[id] == generation;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Get(int id, DataWorld world)
    {
        if (!Contains(id))
            throw new DataNotExistsInTableException<Entity>(id);
        return new Entity(world, id, Arrays.ReadOr(_generations, id, 0), Arrays.ReadOr(_customIds, id, null));
    }

    public bool HasCustomId(int id) => !string.IsNullOrWhiteSpace(_customIds[id]);

    public void SetCustomId(int id, string? customId) => _customIds[id] = customId;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Create(DataWorld world)
    {
        var generation = 0;
        if (_freeEid.TryDequeue(out var id))
            generation = ++_generations[id];
        else
            id = TakeFreshId();

        var position = _liveIds.AddData(id);
        _positions[id] = position + 1;
        return new Entity(world, id, generation, customId: null);
    }

    public void Remove(int id)
    {
        var position = _positions[id];
        _positions[_liveIds[_liveIds.Length - 1]] = position;
        _positions[id] = 0;
        _liveIds.RemoveData(position - 1);
        _customIds[id] = null;
        _freeEid.Enqueue(id);
    }

    public IEnumerable<int> LiveIds()
    {
        for (var i = 0; i < _liveIds.Length; i++)
            yield return _liveIds[i];
    }

    private int TakeFreshId()
    {
        var id = _entityCount++;
        Arrays.EnsureIndex(ref _generations, id);
        Arrays.EnsureIndex(ref _customIds, id);
        Arrays.EnsureIndex(ref _positions, id);
        return id;
    }
}
