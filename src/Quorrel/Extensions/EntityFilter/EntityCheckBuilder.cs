using Quorrel.Data;

namespace Quorrel.Extensions.EntityFilter;

/// <summary>
/// A chain of tests on one entity that converts to true when all pass. It stops testing at the first failure, and a
/// dead, stale or default handle counts as holding nothing.
/// </summary>
public readonly struct EntityCheckBuilder
{
    public readonly Entity entity;

    private readonly bool _isFailed;

    internal EntityCheckBuilder(Entity entity, bool isFailed = false)
    {
        this.entity = entity;
        _isFailed = isFailed;
    }

    public static implicit operator bool(EntityCheckBuilder check) => !check._isFailed;

    /// <summary>The entity must be alive and hold a component.</summary>
    public EntityCheckBuilder With<T>()
        where T : struct => new(entity, _isFailed || !Holds<T>());

    /// <summary>The entity must not hold a component, which a dead one never does.</summary>
    public EntityCheckBuilder Without<T>()
        where T : struct => new(entity, _isFailed || Holds<T>());

    /// <summary>The entity must be alive and hold a single value that passes the filter.</summary>
    public EntityCheckBuilder Where<T>(Func<T, bool> filter)
        where T : struct => new(entity, !With<T>() || !filter(entity.GetComponent<T>()));

    /// <summary>The entity must be alive and hold a single value that passes the filter, which needs no closure.</summary>
    public EntityCheckBuilder Where<T, TState>(TState state, Func<T, TState, bool> filter)
        where T : struct => new(entity, !With<T>() || !filter(entity.GetComponent<T>(), state));

    private bool Holds<T>()
        where T : struct => entity.IsAlive() && entity.HasComponent<T>();
}
