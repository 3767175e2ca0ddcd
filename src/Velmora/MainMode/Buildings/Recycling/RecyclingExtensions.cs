/*
 * Leads from a recycling building to its storages and back, and reads their counts and capacity on
 * the way. A storage is found among the children by its component, and the building through the
 * parent link. Nothing is cached, so each read follows the current state of the entities.
 */
using Velmora.Game.Common.Hierarchy;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Buildings.Recycling.Utils;
using Velmora.MainMode.Buildings.Recycling.View;

namespace Velmora.MainMode.Buildings.Recycling;

/// <summary>The ways between a recycling building that has been initialised and its storages.</summary>
public static class RecyclingExtensions
{
    /// <summary>The building of a storage; false for any other entity.</summary>
    public static bool TryGetRecyclingBuilding(this Entity storage, out Entity building)
    {
        // A parent of another kind is still handed out here, so the building may be used only when
        // the result is true.
        building = storage.With<ParentComponent>() ? storage.GetComponent<ParentComponent>().entity : default;
        return building.With<RecyclingBuilding>();
    }

    /// <summary>
    /// Gives the default entity when no child matches, as before the storages are made. Callers
    /// that may run then must check IsAlive.
    /// </summary>
    private static Entity ChildWith<T>(Entity building)
        where T : struct =>
        building.TryGetFirstComponent<ChildComponent>(static link => link.entity.With<T>(), out var child)
            ? child.entity
            : default;

    extension(Entity building)
    {
        public RecyclingRecipeInfo Recipe => building.GetComponent<RecyclingBuilding>().recipe;

        public RecyclingBuildingView RecyclingView => building.GetComponent<RecyclingBuilding>().view;

        public Entity Reception => ChildWith<RecyclingReceptionStorage>(building);

        public Entity Pickup => ChildWith<RecyclingPickupStorage>(building);

        // The reception holds what the recipe costs, so the price's valuable is counted, not the
        // one made.
        public int ReceptionCount =>
            building.Reception.GetComponent<ValuablesCollector>().CountOf(building.Recipe.price.valuableId);

        public int PickupCount =>
            building.Pickup.GetComponent<ValuablesCollector>().CountOf(building.Recipe.valuableId);

        // The capacity lives on the reception entity, where upgrades write it, and not on the
        // building.
        public int ReceptionCapacity => building.Reception.GetComponent<RecyclingReceptionStorage>().capacity;
    }
}
