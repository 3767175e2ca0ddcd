using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data.Enumerators;

/// <summary>Walks the ids of a mask that a table holds at the moment they are reached.</summary>
public struct EntityDataEnumerator
{
    private readonly EcsTable _table;
    private MaskCursor _ids;

    // A set that callers may change during the walk, which is followed at each step; null for a query's mask.
    private readonly IdSet? _set;

    public EntityDataEnumerator(EcsTable table, IdSet filter)
        : this(table, MaskCursor.Following(filter)) => _set = filter;

    internal EntityDataEnumerator(EcsTable table, MaskCursor ids)
    {
        _table = table;
        _ids = ids;
    }

    public readonly int Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _ids.Current;
    }

    /// <summary>The current id, once a step has found one.</summary>
    internal readonly int Id => _ids.Id;

    internal readonly MaskCursor Cursor => _ids;

    /// <summary>Null only in the default walk.</summary>
    internal readonly ulong[] Words => _ids.Words;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        var table = _table;
        while (_ids.MoveNext())
        {
            if (Arrays.ReadOr(table.TableMap, _ids.Id, fallback: -1) >= 0)
                return true;
        }

        // The cursor of a set's walk finds no ids of its own, so that a mask's walk tests this once, at its end.
        if (_set is null)
            return false;

        _ids = MaskCursor.FollowedTo(_ids, _set, table.TableMap);
        return !_ids.HasEnded;
    }

    public void Reset() => _ids.Reset();
}
