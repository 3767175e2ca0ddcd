using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;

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
        {
            // A listener may add requests to the holder, which then follow, or destroy it.
            foreach (var request in holder.GetAll<ChangeValuableCountRequest>())
                Apply(holder, request);

            if (holder.IsAlive())
                holder.RemoveAll<ChangeValuableCountRequest>();
        }
    }

    // A request is not saved: one that outlived its frame would be lost with the game, its other half already booked.
    public void PostRun() => Run();

    private void Apply(Entity holder, ChangeValuableCountRequest request)
    {
        var collector = holder.GetComponent<ValuablesCollector>();
        var current = collector.CountOf(request.valuableId);
        var changed = int.CreateSaturating(Math.Max(0, (long)current + request.valuableCountDelta));
        if (changed == current)
            return;

        collector.valuables[request.valuableId] = changed;
        _world.RiseEvent(new ValuableCountChangedEvent(holder, request.valuableId, request.valuableCountDelta));
    }
}
