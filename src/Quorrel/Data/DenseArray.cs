using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>
/// A growable array without holes: the last element fills the place of a removed one. It is a struct so that its
/// owner reaches the elements in one hop; keep it in a mutable field and never copy it.
/// </summary>
internal struct DenseArray<T>(int capacity)
{
    private T[] _dataMem = new T[capacity];

    /// <summary>The count of elements in use. A caller that writes the storage itself sets it.</summary>
    public int Length { readonly get; set; }

    /// <summary>False for the default value, which cannot be used.</summary>
    public readonly bool IsCreated => _dataMem is not null;

    /// <summary>The whole storage, stale elements beyond <see cref="Length"/> included.</summary>
    public readonly T[] Storage => _dataMem;

    public readonly ref T this[int index] => ref _dataMem[index];

    public readonly Span<T> GetData() => _dataMem.AsSpan(0, Length);

    /// <summary>Appends an element and returns its position.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int AddData(in T data)
    {
        var index = Length;
        var storage = _dataMem;
        if (!Arrays.Holds(storage, index))
            return AddGrowing(data);

        Arrays.UncheckedAt(storage, index) = data;
        Length = index + 1;
        return index;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void RemoveData(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Length, nameof(index));
        _dataMem[index] = _dataMem[--Length];
    }

    public void RemoveLast() => Length--;

    // Apart and whole, so that a caller keeps none of its values across the call; by value, as a reference would put
    // the value of the caller in memory.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int AddGrowing(T data)
    {
        var index = Length;
        Arrays.EnsureIndex(ref _dataMem, index);
        _dataMem[index] = data;
        Length = index + 1;
        return index;
    }
}
