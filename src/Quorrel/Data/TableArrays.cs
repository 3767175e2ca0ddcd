using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>The two arrays that a read of a table's single value goes through, held by the world.</summary>
internal struct TableArrays
{
    /// <summary>The table's map from entity id to dense index; empty while the world has no table of the type.</summary>
    public int[] Map;

    /// <summary>The table's dense storage, a T[] of its type; null only while the map is empty.</summary>
    public Array? Values;
}

/// <summary>
/// The arrays of the tables of the first component types, by type id, inline in the world so that a read reaches them
/// in one hop from the world.
/// </summary>
[InlineArray(Count)]
internal struct TableArraysByType
{
    // Enough for the component types of a game; a type numbered beyond it is read through its table.
    public const int Count = 128;

    private TableArrays _first;

    public static TableArraysByType Empty()
    {
        var all = new TableArraysByType();
        foreach (ref var arrays in all)
            arrays.Map = [];
        return all;
    }
}
