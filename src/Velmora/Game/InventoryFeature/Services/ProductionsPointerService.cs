using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.PointingFeature;

namespace Velmora.Game.InventoryFeature.Services;

/// <summary>Flies the camera to the nearest place that a valuable comes from.</summary>
[InjectService(typeof(InventoryModule))]
public sealed class ProductionsPointerService(DataWorld world)
{
    /// <param name="onFinishCallback">Runs when the camera is back, or at once if there is nothing to show.</param>
    public void FindAndPointOnNearestProduction(string valuableItemID, Action? onFinishCallback)
    {
        if (!world.Player.With<TransformComponent>())
            return;

        if (GetNearestProduction(FindAllProductions(valuableItemID), world.Player.Position) is { } target)
            world.GetAPI<PointingAPI, PointingModule>().PointTarget(target, onFinishCallback);
        else
            onFinishCallback?.Invoke();
    }

    private static SceneObject? GetNearestProduction(IEnumerable<Entity> producers, Vector3 playerPosition) =>
        producers
            .Select(producer => producer.Transform)
            .MinBy(place => Vector3.DistanceSquared(place.Position, playerPosition));

    // A building that is marked as the place for a valuable stands in for all of its nodes.
    private List<Entity> FindAllProductions(string id)
    {
        using var marked = world
            .Select<ValuableBuilding>()
            .With<BuildingComponent>()
            .Where<ValuableBuilding>(mark => mark.valuableId == id);
        return
        [
            .. Producers
                .Buildings(world)
                .Where(producer => producer.ValuableId == id)
                .Select(producer => producer.Entity),
            .. marked.Any()
                ? marked.ToEntitiesList()
                : Producers.Nodes(world).Where(node => node.ValuableId == id).Select(node => node.Entity),
        ];
    }
}
