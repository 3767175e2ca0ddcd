/*
 * Defines what identifies a process and what lets it go on. TransfusionModule registers
 * GetProcessHash as the key of the process component, and TransfusionSystem calls Validate in each
 * run and destroys a process that fails it.
 */
using Velmora.Game.MovementFeature;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.TransfusionFeature;

public static class TransfusionUtils
{
    public static TransfusionProcessKey GetProcessHash(TransfusionProcess process) =>
        GetProcessHash(process.source, process.target, process.valuableId);

    /// <summary>
    /// Direction counts: source 3 and target 7 give another key than source 7 and target 3.
    /// </summary>
    public static TransfusionProcessKey GetProcessHash(Entity source, Entity target, string valuableId) =>
        new(source.Id, target.Id, valuableId);

    /// <summary>Whether the source may pour that valuable into the target now. The hero pours only while he stands.</summary>
    public static bool Validate(Entity source, Entity target, string valuableId)
    {
        // Has to stay first, because the checks below read both components directly.
        if (!source.With<TransfusionSource>() || !target.With<TransfusionTarget>())
            return false;
        if (source.HasComponent<PlayerComponent>() && MovementUtils.IsEntityMoving(source))
            return false;
        // A source without a filter passes, since null does not equal false.
        if (source.GetComponent<TransfusionSource>().customFilter?.Invoke(target) == false)
            return false;

        // Taking the source's id out of the target's sources is how a feature stops the pouring.
        return HoldsMinimumBatch(source, target, valuableId)
            && IsDue(target, valuableId)
            && target.GetComponent<TransfusionTarget>().sources.Contains(source.Id);
    }

    /// <summary>
    /// A source without a collector passes, but TransfusionService.Transfuse moves nothing from it.
    /// </summary>
    private static bool HoldsMinimumBatch(Entity source, Entity target, string valuableId) =>
        !source.HasComponent<ValuablesCollector>()
        || source
            .GetComponent<ValuablesCollector>()
            .HasValuable(valuableId, target.GetComponent<TransfusionTarget>().MinBatchOf(valuableId));

    /// <summary>
    /// A target without a goal has no end and is due for any valuable.
    /// </summary>
    private static bool IsDue(Entity target, string valuableId) =>
        !target.HasComponent<TransfusionGoal>() || target.GetComponent<TransfusionGoal>().RemainOf(valuableId) > 0;
}
