using System.Runtime.CompilerServices;

namespace Quorrel.Data.Enumerators;

/// <summary>Walks the ids of a mask that a table holds at the moment they are reached.</summary>
public struct EntityDataEnumerator
{
    private IdWalk<NoValues> _walk;

    public EntityDataEnumerator(EcsTable table, IdSet filter)
        : this(table, filter.GetCursor()) { }

    internal EntityDataEnumerator(EcsTable table, MaskCursor ids) => _walk = new IdWalk<NoValues>(table, ids, default);

    public readonly int Current => _walk.Current;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        while (_walk.MoveNext())
        {
            if (_walk.DenseIndex >= 0)
                return true;
        }

        return false;
    }

    public void Reset() => _walk.Reset();
}
