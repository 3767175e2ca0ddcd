/*
 * Collects one presence test per component type and runs them in the order added until one
 * succeeds.
 */
namespace Quorrel.Data.QueryUtils;

/// <summary>Component types of which an entity must hold at least one.</summary>
public sealed class OrBuilder
{
    private readonly OrderedDictionary<Type, OrWrapper> _orWrappers = [];

    private delegate bool OrWrapper(int eid, DataWorld world);

    public OrBuilder Or<T>()
        where T : struct
    {
        // Adding a type again replaces its entry, so no type is tested twice.
        _orWrappers[typeof(T)] = static (eid, world) => world.HasComponent<T>(eid);
        return this;
    }

    public bool Check(int eid, DataWorld world)
    {
        foreach (var (_, hasComponent) in _orWrappers)
        {
            if (hasComponent(eid, world))
                return true;
        }

        // A group without types passes no entity.
        return false;
    }
}
