using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Utils;

internal static class Arrays
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Holds<T>(T[] array, int index) => (uint)index < (uint)array.Length;

    /// <summary>
    /// The element at an index that has just passed <see cref="Holds"/>. Inlined into a large method, the plain
    /// indexer would test the bounds a second time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ref T UncheckedAt<T>(T[] array, int index) =>
        ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(array), (uint)index);

    /// <summary>The element at the index, or the fallback when the index lies outside the array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T ReadOr<T>(T[] array, int index, T fallback) =>
        Holds(array, index) ? UncheckedAt(array, index) : fallback;

    /// <summary>Grows the array to the next power of two that holds the index, unless it holds it already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void EnsureIndex<T>(ref T[] array, int index)
    {
        if (!Holds(array, index))
            Grow(ref array, index);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Grow<T>(ref T[] array, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        Array.Resize(ref array, (int)BitOperations.RoundUpToPowerOf2((uint)index + 1));
    }
}
