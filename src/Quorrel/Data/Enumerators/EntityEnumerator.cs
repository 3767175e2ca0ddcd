using System.Runtime.CompilerServices;

namespace Quorrel.Data.Enumerators;

/// <summary>Turns a walk over ids into one over the entities that hold them.</summary>
public struct EntityEnumerator(EntityDataEnumerator ids, DataWorld world)
{
    private EntityDataEnumerator _ids = ids;

    public readonly Entity Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => world.GetEntity(_ids.Current);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => _ids.MoveNext();

    public void Reset() => _ids.Reset();
}
