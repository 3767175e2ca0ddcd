using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorrel.Utils;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private readonly Map<EcsTable> _data = new();

    // The slots of the map, held here too so that a read by type is one hop shorter.
    private EcsTable?[] _tableSlots = [];

    // Always the arrays of the table in the slot of each type, so that a read of a single value never meets the table.
    private TableArraysByType _tableArrays = TableArraysByType.Empty();

    /// <summary>The table of a component type, made at first use and kept for the world's life.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EcsTable<T> GetEcsTable<T>()
        where T : struct => TableCache<T>.Find(this) ?? FindOrCreateTable<T>();

    /// <inheritdoc cref="GetEcsTable{T}"/>
    public EcsTable<T> CreateTableIfNeed<T>()
        where T : struct => GetEcsTable<T>();

    /// <summary>The table of a component type, or null when this world has not used the type.</summary>
    public EcsTable? GetEcsTable(Type type) => _data.Find(type);

    /// <summary>Calls the handler for every table, in the order this world first used their types.</summary>
    public void MapTables(Action<Type, EcsTable> handler)
    {
        foreach (var table in _data.Values)
            handler(table.Type, table);
    }

    /// <summary>Whether the entity holds no component at all.</summary>
    public bool IsEmptyEntity(int id)
    {
        foreach (var table in _data.Values)
        {
            if (table.Contains(id))
                return false;
        }

        return true;
    }

    public IEnumerable<Type> GetEntitySingleComponentsType(int eid) => ComponentTypesOf(eid, isMultiple: false);

    public IEnumerable<Type> GetEntityMultipleComponentsType(int eid) => ComponentTypesOf(eid, isMultiple: true);

    private IEnumerable<Type> ComponentTypesOf(int eid, bool isMultiple) =>
        _data.Values.Where(table => table.IsMultiple == isMultiple && table.Contains(eid)).Select(table => table.Type);

    /// <summary>
    /// The table of a component type, or null when this world has not used the type. It calls nothing, so that a hot
    /// loop around it keeps its values in registers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private EcsTable<T>? FindTable<T>()
        where T : struct
    {
        // Only an EcsTable<T> is ever stored under T.
        return Unsafe.As<EcsTable<T>>(Arrays.ReadOr(_tableSlots, TypeID<EcsTable, T>.Id, fallback: null));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private EcsTable<T>? FindStoredTable<T>()
        where T : struct
    {
        if (!_data.TryGet<T>(out var stored))
            return null;

        // Only an EcsTable<T> is ever stored under T.
        var table = Unsafe.As<EcsTable<T>>(stored);
        TableCache<T>.Keep(this, table);
        return table;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private EcsTable<T> FindOrCreateTable<T>()
        where T : struct => FindStoredTable<T>() ?? (EcsTable<T>)CreateTable(typeof(T));

    private EcsTable CreateTable(Type type)
    {
        var table = (EcsTable)Activator.CreateInstance(typeof(EcsTable<>).MakeGenericType(type), this)!;
        _data.Add(type, table);
        _tableSlots = _data.Slots;
        table.ShareArrays();
        return table;
    }

    /// <summary>Copies the current arrays of a table, if it is this world's table of its type.</summary>
    internal void ShareArrays<T>(EcsTable<T> table, Array values)
        where T : struct
    {
        var typeId = TypeID<EcsTable, T>.Id;
        if (typeId < TableArraysByType.Count && FindTable<T>() == table)
            _tableArrays[typeId] = new TableArrays { Map = table.TableMap, Values = values };
    }

    /// <summary>
    /// The single value of an entity, read through the arrays that the world holds for the type. Ends in the same
    /// exceptions as the table's own read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static ref T ReadSingle<T>(DataWorld world, int id)
        where T : struct
    {
        // Tested here, the runtime need not read from the world to find it null: a load fewer for every read.
        if (world is null)
            throw NoWorld();

        // One way through and one return: an inlined read that returns in two places leaves its reference in a
        // temporary.
        var typeId = TypeID<EcsTable, T>.Id;
        int[] map;
        Array? stored;
        if (typeId < TableArraysByType.Count)
        {
            ref var arrays = ref world._tableArrays[typeId];
            map = arrays.Map;
            stored = arrays.Values;
        }
        else
        {
            var table = world.FindTable<T>();
            map = table?.TableMap ?? [];
            stored = table?.Storage;
        }

        // Indices as unsigned words, so that neither the id nor the dense index is widened again for the address.
        var index = (nuint)(uint)id;
        if ((uint)index >= (uint)map.Length)
            throw world.NoSingleValue<T>((int)index);

        // The storage of the table whose map this is, a T[]: null only while the map is empty.
        var values = Unsafe.As<T[]>(stored)!;
        var denseIndex = (nuint)(uint)Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(map), index);
        if ((uint)denseIndex >= (uint)values.Length)
            throw world.NoSingleValue<T>((int)index);
        return ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(values), denseIndex);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static NullReferenceException NoWorld() => new();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private Exception NoSingleValue<T>(int id)
        where T : struct => FindTable<T>() is { } table ? table.NoSingleValue(id) : FirstUseIsARead<T>(id);
}
