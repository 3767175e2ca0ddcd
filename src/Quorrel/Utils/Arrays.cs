using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Utils;

internal static class Arrays
{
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
