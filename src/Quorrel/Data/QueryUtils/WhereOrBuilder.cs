namespace Quorrel.Data.QueryUtils;

/// <summary>Predicates on components, tried in order until an entity passes one.</summary>
public sealed class WhereOrBuilder
{
    private readonly OrderedDictionary<Type, WhereOrWrapper> _wrappers = [];

    private delegate bool WhereOrWrapper(int eid, DataWorld world);

    /// <summary>Adds a predicate, in place of any earlier one for the same type.</summary>
    public WhereOrBuilder OrWhere<T>(Func<T, bool> predicate)
        where T : struct
    {
        _wrappers[typeof(T)] = (eid, world) => world.HasComponent<T>(eid) && predicate(world.GetComponent<T>(eid));
        return this;
    }

    public bool Check(int eid, DataWorld world)
    {
        foreach (var (_, passes) in _wrappers)
        {
            if (passes(eid, world))
                return true;
        }

        return false;
    }
}
