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

    public int Length { get; private set; }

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
        while (!TryAddData(data))
            Arrays.EnsureIndex(ref _dataMem, index);
        return index;
    }

    /// <summary>Appends an element unless the storage is full.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryAddData(in T data)
    {
        var storage = _dataMem;
        var index = Length;
        if (!Arrays.Holds(storage, index))
            return false;

        Arrays.UncheckedAt(storage, index) = data;
        Length = index + 1;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void RemoveData(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Length, nameof(index));
        _dataMem[index] = _dataMem[--Length];
    }

    public void RemoveLast() => Length--;
}
