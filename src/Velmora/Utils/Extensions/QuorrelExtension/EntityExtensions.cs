namespace Velmora.Utils.Extensions.QuorrelExtension;

public static class EntityExtensions
{
    public static Entity AddTag<T>(this Entity entity)
        where T : struct => entity.AddComponent(default(T));

    /// <summary>Copies a component out, if the entity holds one.</summary>
    public static bool TryGetComponent<T>(this Entity entity, out T component)
        where T : struct
    {
        var holdsOne = entity.HasComponent<T>();
        component = holdsOne ? entity.GetComponent<T>() : default;
        return holdsOne;
    }

    /// <summary>Sets a component without the warning that replacing one gives.</summary>
    public static Entity AddOrReplace<T>(this Entity entity, T component)
        where T : struct => entity.RemoveComponent<T>().AddComponent(component);
}
