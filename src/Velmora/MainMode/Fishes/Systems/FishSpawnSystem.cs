/*
 * Wakes zones near the player and adds at most one fish to each per run. A TimerComponent on the
 * zone spaces the spawns; sending zones back to quiet is left to FishDespawnSystem.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Data;
using Velmora.MainMode.Fishes.Service;

namespace Velmora.MainMode.Fishes.Systems;

/// <summary>A zone near the hero wakes, and fills with fish one by one.</summary>
[EcsSystem(typeof(FishesModule))]
public sealed class FishSpawnSystem : IRunSystem
{
    private DataWorld _world = null!;
    private FishSpawnService _spawnService = null!;

    public void Run()
    {
        if (!_world.Player.IsAlive())
            return;

        var spawnDistance = _world.OneData<FishesData>().config.spawnDistance;
        using var zones = _world.Select<FishZone>();
        foreach (var entity in zones.GetEntities())
        {
            var zone = entity.GetComponent<FishZone>();
            var isNear = Vector3.Distance(zone.view.Center, _world.Player.Position) < spawnDistance + zone.radius;
            // Tagged before the check below, which needs ActiveTag, so a waking zone gets its
            // first fish at once.
            if (isNear && !entity.HasComponent<ActiveTag>())
                entity.AddTag<ActiveTag>();

            if (entity.HasComponent<TimerComponent>() || !_spawnService.IsStillNeedSpawn(entity))
                continue;

            _spawnService.SpawnOneFish(entity);
            // With a spawnCount of 3 and a delay of 2, fish come at about 0, 2 and 4 seconds.
            entity.AddComponent(new TimerComponent { remain = zone.spawnDelay });
        }
    }
}
