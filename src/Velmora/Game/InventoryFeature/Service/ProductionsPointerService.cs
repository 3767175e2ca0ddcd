/*
 * Finds one target for a valuable's id and passes it, with the callback, to the module's
 * PointTarget. Ids listed in FishesId go to PointFish, whose answer depends on whether the player
 * has the RaftTag. Other ids go through FindAllProductions, and GetNearestProduction picks the
 * closest of its entities. Each search gives null when it finds nothing, and then the callback
 * runs straight away.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.View;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.View;

namespace Velmora.Game.InventoryFeature.Service;

/// <summary>Flies the camera to the nearest place that a valuable comes from.</summary>
[InjectService(typeof(InventoryModule))]
public sealed class ProductionsPointerService(DataWorld world, ValuablesSettings settings)
{
    /// <param name="onFinishCallback">Runs when the camera is back, or at once if there is nothing to show.</param>
    public void FindAndPointOnNearestProduction(string valuableItemID, Action? onFinishCallback)
    {
        if (!world.Player.With<TransformComponent>())
            return;

        var target = settings.FishesId.Contains(valuableItemID)
            ? PointFish(world.Player, valuableItemID)
            : GetNearestProduction(FindAllProductions(valuableItemID), world.Player.Position);
        // PointTarget must have been filled in by the time there is a target to show.
        if (target is not null)
            world.GetModule<InventoryModule>().PointTarget!(target, onFinishCallback);
        else
            onFinishCallback?.Invoke();
    }

    /// <summary>
    /// MinBy gives null for an empty sequence, which the caller takes as nothing to show. Squared
    /// distances sort like real ones and spare the root.
    /// </summary>
    private static SceneObject? GetNearestProduction(IEnumerable<Entity> producers, Vector3 playerPosition) =>
        producers
            .Select(producer => producer.Transform)
            .MinBy(place => Vector3.DistanceSquared(place.Position, playerPosition));

    // Ashore, the way to fish begins at the raft.
    private SceneObject? PointFish(Entity player, string id)
    {
        if (player.With<RaftTag>())
            return FindNearestFishZone(player.Position, id)?.SceneObject;

        using var rafts = world.Select<RaftComponent>();
        // With several rafts it is the first that the query yields, not the nearest.
        return rafts.TrySelectFirstEntity(out var raft) ? raft.View<RaftView>().SceneObject : null;
    }

    private FishZoneView? FindNearestFishZone(Vector3 origin, string id)
    {
        using var zones = world.Select<FishZone>().Where<FishZone>(zone => zone.valuablesId.Contains(id));
        // The offset is flattened before it is measured, while productions are compared by their
        // full distance.
        return zones
            .ToEntitiesEnumerable()
            .Select(zone => zone.GetComponent<FishZone>().view)
            .MinBy(zone => (zone.Center - origin).Flat().LengthSquared());
    }

    // A building that is marked as the place for a valuable stands in for all of its nodes.
    private List<Entity> FindAllProductions(string id)
    {
        using var marked = world
            .Select<ValuableBuilding>()
            .With<BuildingComponent>()
            .Where<ValuableBuilding>(mark => mark.valuableId == id);
        // Marked buildings replace the nodes only; producing buildings are listed either way. With
        // one mark and five matching nodes, the list holds the producing buildings and the mark. A
        // building that is both appears twice, which does not change the nearest. The result is a
        // list of its own, so it outlives the query disposed here.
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
