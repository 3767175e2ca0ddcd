using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;

namespace Velmora.Game.ValuablesFeature.Service;

/// <summary>Applies the <see cref="ChangeValuableCountRequest"/>s that wait on a holder and announces what they changed.</summary>
internal static class ValuableCountChanges
{
    public static void ApplyWaiting(DataWorld world, Entity holder)
    {
        if (!holder.With<ChangeValuableCountRequest>().With<ValuablesCollector>())
            return;

        // A listener may add requests to the holder, which then follow, or destroy it. An applied request is emptied
        // before its change is announced, so a listener that counts the debits still pending sees each one once.
        foreach (ref var request in holder.GetAll<ChangeValuableCountRequest>())
        {
            var applied = request;
            request.valuableCountDelta = 0;
            Apply(world, holder, applied);
        }

        if (holder.IsAlive())
            holder.RemoveAll<ChangeValuableCountRequest>();
    }

    private static void Apply(DataWorld world, Entity holder, ChangeValuableCountRequest request)
    {
        var collector = holder.GetComponent<ValuablesCollector>();
        var current = collector.CountOf(request.valuableId);
        var changed = int.CreateSaturating(Math.Max(0, (long)current + request.valuableCountDelta));
        if (changed == current)
            return;

        collector.valuables[request.valuableId] = changed;
        world.RiseEvent(new ValuableCountChangedEvent(holder, request.valuableId, request.valuableCountDelta));
    }
}
