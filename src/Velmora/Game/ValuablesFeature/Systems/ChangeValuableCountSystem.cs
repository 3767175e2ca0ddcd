using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Service;

namespace Velmora.Game.ValuablesFeature.Systems;

/// <summary>Applies the waiting <see cref="ChangeValuableCountRequest"/>s and announces what they changed.</summary>
[EcsSystem(typeof(ValuablesModule))]
public sealed class ChangeValuableCountSystem : IRunSystem, IPostRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var holders = _world.Select<ChangeValuableCountRequest>().With<ValuablesCollector>();
        foreach (var holder in holders.GetEntities())
            ValuableCountChanges.ApplyWaiting(_world, holder);
    }

    // A request is not saved: one that outlived its frame would be lost with the game, its other half already booked.
    public void PostRun() => Run();
}
