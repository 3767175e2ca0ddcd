/*
 * Gives each calm fish without a target a random point in its home zone. The new FishMoveTarget
 * keeps the fish out of this selection until FishMoveSystem removes it on arrival.
 */
using Velmora.Game.Common.Hierarchy;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Service;

namespace Velmora.MainMode.Fishes.Systems;

/// <summary>A calm fish with nowhere to go picks a place in its zone.</summary>
[EcsSystem(typeof(FishesModule))]
public sealed class FishIdleSystem : IRunSystem
{
    private DataWorld _world = null!;
    private FishService _fishService = null!;

    public void Run()
    {
        // ParentComponent is required because HomeZone reads it.
        using var idle = _world.Select<Fish>().With<ParentComponent>().Without<FishRunaway>().Without<FishMoveTarget>();
        foreach (var fish in idle.GetEntities())
        {
            var zone = fish.HomeZone.GetComponent<FishZone>();
            fish.AddComponent(new FishMoveTarget { target = _fishService.GetRandomPointInZone(zone) });
        }
    }
}
