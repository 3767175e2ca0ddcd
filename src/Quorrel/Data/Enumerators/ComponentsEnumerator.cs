using System.Runtime.CompilerServices;

namespace Quorrel.Data.Enumerators;

/// <summary>Walks the values that the entities in a mask hold at the moment they are reached.</summary>
public struct ComponentsEnumerator<T>(EcsTable<T> table, IdSet filter)
    where T : struct
{
    private IdCursor _ids = filter.GetCursor();

    public readonly ref T Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ref table.GetData(_ids.Current);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => _ids.MoveNextIn(table);

    public void Reset() => _ids.Reset();
}
