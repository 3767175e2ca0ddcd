using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings;

public static class BuildingExtensions
{
    extension(Entity building)
    {
        /// <summary>The entity must have <see cref="BuildingComponent"/>.</summary>
        public string BuildingId => building.GetComponent<BuildingComponent>().id;
    }

    /// <summary>The building of that id; not alive while it is in another biome or on land that is still closed.</summary>
    public static Entity FindBuilding(this DataWorld world, string buildingId)
    {
        using var named = world
            .Select<BuildingComponent>()
            .Where(buildingId, static (BuildingComponent building, string id) => building.id == id);
        return named.TrySelectFirstEntity(out var found) ? found : default;
    }
}
