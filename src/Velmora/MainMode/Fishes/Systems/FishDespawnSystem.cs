/*
 * Quiets zones by taking their ActiveTag, then puts a timer on unseen fish of quiet zones and
 * destroys those whose time runs out. The steps run in that order so that a zone quieted in this
 * run already counts as quiet for its fish. While the player is not alive zones keep their state,
 * but the timers go on.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Visibility;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Configs;
using Velmora.MainMode.Fishes.Data;

namespace Velmora.MainMode.Fishes.Systems;

/// <summary>A zone that the hero has left goes quiet, and its fish vanish once nobody has seen them for a while.</summary>
[EcsSystem(typeof(FishesModule))]
public sealed class FishDespawnSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ValuablesAPI _valuables = null!;

    private FishesConfig Config => _world.OneData<FishesData>().config;

    public void Run()
    {
        if (_world.Player.IsAlive())
            QuietFarZones();
        StartTimers();
        RunTimers();
    }

    private void QuietFarZones()
    {
        using var zones = _world.Select<FishZone>().With<ActiveTag>();
        foreach (var entity in zones.GetEntities())
        {
            var zone = entity.GetComponent<FishZone>();
            // With a spawnDistance of 20 and a radius of 5, a zone goes quiet beyond 25 and
            // FishSpawnSystem wakes it below 25; at exactly 25 neither acts.
            if (Vector3.Distance(zone.view.Center, _world.Player.Position) > Config.spawnDistance + zone.radius)
                entity.RemoveComponent<ActiveTag>();
        }
    }

    private void StartTimers()
    {
        using var unseen = _world.Select<Fish>().Without<VisibleTag>().Without<FishDespawnTimer>();
        foreach (var fish in unseen.GetEntities())
        {
            if (!fish.HomeZone.With<ActiveTag>())
                fish.AddComponent(new FishDespawnTimer { remain = Config.despawnDelay });
        }
    }

    private void RunTimers()
    {
        using var doomed = _world.Select<FishDespawnTimer>().With<Fish>();
        foreach (var fish in doomed.GetEntities())
        {
            if (fish.HasComponent<VisibleTag>())
            {
                // A fish that is seen loses its timer, so the next one starts again from the full
                // despawnDelay.
                fish.RemoveComponent<FishDespawnTimer>();
            }
            else if ((fish.GetComponent<FishDespawnTimer>().remain -= Time.Delta) <= 0)
            {
                // Must come before the destruction, as it reads the parent and frees the place in
                // the zone.
                fish.StopBeingFish();
                _valuables.DestroyValuable(fish);
            }
        }
    }
}
