using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data.Enumerators;

/// <summary>Walks the values that the entities in a mask hold at the moment they are reached.</summary>
/// <remarks>
/// A step and the read of <see cref="Current"/> that follows it look the entity up in the same place, which the
/// compiler reads once.
/// </remarks>
public struct ComponentsEnumerator<T>
    where T : struct
{
    private readonly BaseEcsTable<T> _table;
    private EntityDataEnumerator _ids;

    public ComponentsEnumerator(EcsTable<T> table, IdSet filter)
        : this(table, filter.GetCursor()) { }

    internal ComponentsEnumerator(BaseEcsTable<T> table, MaskCursor ids)
    {
        _table = table;
        _ids = new EntityDataEnumerator(table, ids);
    }

    public readonly ref T Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var table = _table;
            var storage = table.Storage;
            var denseIndex = Arrays.ReadOr(table.TableMap, _ids.Id, fallback: -1);
            if (!Arrays.Holds(storage, denseIndex))
                throw NoValue(table, _ids.Cursor);
            return ref Arrays.UncheckedAt(storage, denseIndex);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => _ids.MoveNext();

    public void Reset() => _ids.Reset();

    // Before the first step, for an entity that has lost its value, or on a multiple table.
    private static Exception NoValue(BaseEcsTable<T> table, MaskCursor ids) =>
        ids.IsStarted ? table.NoSingleValue(ids.Id) : new InvalidOperationException("The walk has not started.");
}
