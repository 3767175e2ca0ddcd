/*
 * Decides whether a zone has room for a fish and puts new fish into it. FishSpawnSystem asks
 * IsStillNeedSpawn first, then calls SpawnOneFish, which builds the fish with CreateFish and makes
 * it a child of the zone.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Hierarchy;
using Velmora.Game.Common.Hierarchy.Utils;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Data;
using Velmora.MainMode.Fishes.View;
using Velmora.Utils;

namespace Velmora.MainMode.Fishes.Service;

[InjectService(typeof(FishesModule))]
public sealed class FishSpawnService(DataWorld world, ValuablesAPI valuables)
{
    private const float SpawnHeight = -1;

    /// <summary>
    /// Children are whole but spawnCount is a float: at 2.5, a zone with two fish still takes a
    /// third.
    /// </summary>
    public bool IsStillNeedSpawn(Entity fishZoneEntity) =>
        fishZoneEntity.HasComponent<ActiveTag>()
        && fishZoneEntity.Count<ChildComponent>() < fishZoneEntity.GetComponent<FishZone>().spawnCount;

    /// <summary>
    /// The zone must list at least one valuable id. The parent set here is what HomeZone reads and
    /// what fills a place in the count.
    /// </summary>
    public void SpawnOneFish(Entity fishZoneEntity)
    {
        var zone = fishZoneEntity.GetComponent<FishZone>();
        var point = RandomUtils.RandomAtCircleEdge(zone.view.Center, Chance.Range(0, zone.radius));
        CreateFish(zone.valuablesId[Chance.Range(0, zone.valuablesId.Length)], point).SetParent(fishZoneEntity);
    }

    /// <summary>
    /// The fish comes back without a parent. Its speeds are copied from the config because fleeing
    /// overwrites them fish by fish.
    /// </summary>
    public Entity CreateFish(string fishId, Vector3 spawnPoint)
    {
        var config = world.OneData<FishesData>().config;
        var fish = valuables.StartCreateValuable(fishId).entity;
        var view = fish.Transform.Get<FishView>();
        view.SceneObject.Position = spawnPoint with { Y = SpawnHeight };
        view.Appear();
        return fish.AddComponent(
            new Fish
            {
                id = fishId,
                moveSpeed = config.idleSpeed,
                rotationSpeed = config.rotationSpeed,
                view = view,
            }
        );
    }
}
