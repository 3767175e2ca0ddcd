using Quorrel.Data;

namespace Quorrel.Extensions.EntityFilter;

/// <summary>Starts a check on one entity: <c>if (entity.With&lt;A&gt;().Without&lt;B&gt;())</c>.</summary>
public static class EntityExtension
{
    /// <inheritdoc cref="EntityCheckBuilder.With"/>
    public static EntityCheckBuilder With<T>(this Entity entity)
        where T : struct => new EntityCheckBuilder(entity).With<T>();

    /// <inheritdoc cref="EntityCheckBuilder.Without"/>
    public static EntityCheckBuilder Without<T>(this Entity entity)
        where T : struct => new EntityCheckBuilder(entity).Without<T>();

    /// <inheritdoc cref="EntityCheckBuilder.Where{T}"/>
    public static EntityCheckBuilder Where<T>(this Entity entity, Func<T, bool> filter)
        where T : struct => new EntityCheckBuilder(entity).Where(filter);

    /// <inheritdoc cref="EntityCheckBuilder.Where{T, TState}"/>
    public static EntityCheckBuilder Where<T, TState>(this Entity entity, TState state, Func<T, TState, bool> filter)
        where T : struct => new EntityCheckBuilder(entity).Where(state, filter);
}
