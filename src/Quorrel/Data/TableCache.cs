using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>
/// Per component type, the table of each world by the world's index, so that a read by type skips the world's
/// registry. A slot is trusted only when its table belongs to the asking world: worlds that share an index, or that
/// replaced an earlier one, only cost each other a lookup. A table is never dropped by its world, so a slot never
/// goes stale while its world lives.
/// </summary>
internal static class TableCache<T>
    where T : struct
{
    // Enough for every world a game makes; a world beyond it is simply not cached.
    private const int MaxWorlds = 64;

    private static EcsTable<T>?[] _tables = [];

    // The table asked for last, which saves the array and the index in the usual case of one busy world.
    private static EcsTable<T>? _last;

    static TableCache() =>
        TableCaches.Register(static () =>
        {
            _tables = [];
            _last = null;
        });

    /// <summary>The table asked for last, of whichever world.</summary>
    internal static EcsTable<T>? Last
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _last;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static EcsTable<T>? Find(DataWorld world)
    {
        var last = _last;
        return last?.World == world ? last : FindByIndex(world);
    }

    private static EcsTable<T>? FindByIndex(DataWorld world)
    {
        var tables = _tables;
        var index = world.Index;
        if ((uint)index >= (uint)tables.Length)
            return null;

        var table = tables[index];
        if (table?.World != world)
            return null;

        _last = table;
        return table;
    }

    public static void Keep(DataWorld world, EcsTable<T> table)
    {
        var index = world.Index;
        if ((uint)index >= MaxWorlds)
            return;

        // Writers on other threads may each grow a copy, and one copy wins: the others' tables are looked up again.
        var tables = _tables;
        if (index >= tables.Length)
        {
            var grown = new EcsTable<T>?[index + 1];
            tables.CopyTo(grown, 0);
            tables = grown;
        }

        tables[index] = table;
        _tables = tables;
        _last = table;
    }
}

/// <summary>Every <see cref="TableCache{T}"/>, to be emptied when worlds are left behind.</summary>
internal static class TableCaches
{
    private static readonly List<Action> Clearers = [];

    public static void Register(Action clear)
    {
        lock (Clearers)
            Clearers.Add(clear);
    }

    /// <summary>Lets the tables, and so the worlds, that the caches hold be collected.</summary>
    public static void Clear()
    {
        lock (Clearers)
        {
            foreach (var clear in Clearers)
                clear();
        }
    }
}
