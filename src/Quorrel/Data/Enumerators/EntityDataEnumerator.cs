using System.Runtime.CompilerServices;

namespace Quorrel.Data.Enumerators;

/// <summary>Walks the ids of a mask that a table holds at the moment they are reached.</summary>
public struct EntityDataEnumerator(EcsTable table, IdSet filter)
{
    private IdCursor _ids = filter.GetCursor();

    public readonly int Current => _ids.Current;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => _ids.MoveNextIn(table);

    public void Reset() => _ids.Reset();
}
