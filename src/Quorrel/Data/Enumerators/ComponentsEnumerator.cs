using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data.Enumerators;

/// <summary>Walks the values that the entities in a mask hold at the moment they are reached.</summary>
/// <remarks>
/// A step and the read of <see cref="Current"/> that follows it look the entity up in the same place, which the
/// compiler reads once. The usual way from one step to the next calls nothing, so the walk stays in registers.
/// </remarks>
public struct ComponentsEnumerator<T>
    where T : struct
{
    private ValueWalk<T> _walk;

    /// <summary>A walk over a set that it follows as it changes, ids that join it ahead of the walk included.</summary>
    public ComponentsEnumerator(EcsTable<T> table, IdSet filter) => _walk = new ValueWalk<T>(table, filter);

    internal ComponentsEnumerator(BaseEcsTable<T> table, MaskCursor ids) => _walk = new ValueWalk<T>(table, ids);

    public readonly ref T Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (_walk.IsTrusted && Arrays.Holds(Storage, _walk.DenseIndex))
                return ref Arrays.UncheckedAt(Storage, _walk.DenseIndex);

            // The table as it is now: after a change since the step, before the first step or after the last, for an
            // entity that has lost its value, or on a multiple table.
            var table = _walk.Table;
            var storage = table.Storage;
            var denseIndex = Arrays.ReadOr(table.TableMap, _walk.Id, fallback: -1);
            if (!Arrays.Holds(storage, denseIndex))
                throw NoValue(table, _walk.Id);
            return ref Arrays.UncheckedAt(storage, denseIndex);
        }
    }

    private readonly T[] Storage
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _walk.Storage;
    }

    /// <remarks>
    /// An id whose map entry lies beyond the storage but is not negative has a list, and reading it as a single value
    /// fails; the step stops on it all the same.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => _walk.MoveNext();

    public void Reset() => _walk.Reset();

    private static Exception NoValue(BaseEcsTable<T> table, int id) =>
        id >= 0 ? table.NoSingleValue(id) : new InvalidOperationException("The walk has not started.");
}
