namespace Velmora.Utils.Extensions.QuorrelExtension;

public static class EntityExtensions
{
    public static Entity AddTag<T>(this Entity entity)
        where T : struct => entity.AddComponent(default(T));

    /// <summary>Sets a component without the warning that replacing one gives.</summary>
    public static Entity AddOrReplace<T>(this Entity entity, T component)
        where T : struct => entity.RemoveComponent<T>().AddComponent(component);
}
