namespace Velmora.MainMode.Buildings.Recycling.Utils;

public static class EntityExtensions
{
    /// <summary>The first of the entity's <typeparamref name="T"/>s for which the selector holds.</summary>
    public static bool TryGetFirstComponent<T>(this Entity entity, Func<T, bool> selector, out T component)
        where T : struct
    {
        foreach (var candidate in entity.GetAll<T>())
        {
            component = candidate;
            if (selector(candidate))
                return true;
        }

        component = default;
        return false;
    }
}
