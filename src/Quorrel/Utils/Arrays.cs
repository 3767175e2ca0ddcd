using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Utils;

internal static class Arrays
{
    /// <summary>The element at the index, or the fallback when the index lies outside the array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T ReadOr<T>(T[] array, int index, T fallback) =>
        // Inlined into a large method, a plain array[index] would test the bounds a second time.
        (uint)index < (uint)array.Length
            ? Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(array), (uint)index)
            : fallback;

    /// <summary>Grows the array to the next power of two that holds the index, unless it holds it already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void EnsureIndex<T>(ref T[] array, int index)
    {
        if ((uint)index >= (uint)array.Length)
            Grow(ref array, index);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Grow<T>(ref T[] array, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        Array.Resize(ref array, (int)BitOperations.RoundUpToPowerOf2((uint)index + 1));
    }
}
