using System.Runtime.CompilerServices;

namespace Quorrel.Data.Enumerators;

/// <summary>Turns a walk over ids into one over the entities that hold them.</summary>
public struct EntityEnumerator(EntityDataEnumerator ids, DataWorld world)
{
    private EntityDataEnumerator _ids = ids;

    public readonly Entity Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            // After a step the compiler knows the walk is not the default one, so the usual way costs little more than
            // the test that the id is live. Any other way ends as a look-up would.
            var id = _ids.Id;
            if (_ids.Words is not null && id >= 0)
            {
                var rows = world.EntityRows;
                if (EntityTable.IsLive(rows, id))
                    return EntityTable.EntityAt(rows, id, world);
            }

            return world.GetEntity(_ids.Current);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => _ids.MoveNext();

    public void Reset() => _ids.Reset();
}
