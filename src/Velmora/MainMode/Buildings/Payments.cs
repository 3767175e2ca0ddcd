using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings;

/// <summary>How the hero pays a bill by standing at it: a site's, a craft's or a raft upgrade's.</summary>
public static class Payments
{
    /// <summary>Lets the hero pour into a target. Nothing happens for anybody else, or without a target.</summary>
    public static void Start(Entity payer, Entity target)
    {
        if (
            payer.With<PlayerComponent>().With<TransfusionSource>()
            && target.With<TransfusionTarget>()
            && target.GetComponent<TransfusionTarget>().sources.Add(payer.Id)
        )
            payer.World.GetAPI<TransfusionAPI, TransfusionModule>().CreateAllProcesses(payer, target);
    }

    public static void Stop(Entity payer, Entity target)
    {
        if (payer.With<PlayerComponent>() && target.With<TransfusionTarget>())
            target.GetComponent<TransfusionTarget>().sources.Remove(payer.Id);
    }

    /// <summary>
    /// Ends a restored bill as its last batch would have. The game may have been cut off between saving that batch and
    /// saving what it bought, and nothing is ever poured into a bill with nothing left to pay.
    /// </summary>
    public static bool CompleteIfPaid(Entity target)
    {
        var goal = target.GetComponent<TransfusionGoal>();
        if (!goal.IsPaid)
            return false;

        goal.onFull();
        target.RemoveComponent<TransfusionGoal>().RemoveComponent<TransfusionTarget>();
        return true;
    }

    /// <summary>
    /// A copy of what a save says is still to pay, or null if it does not say. A valuable that the game no longer has
    /// could never be paid, so it is left out.
    /// </summary>
    public static Dictionary<string, int>? SavedRemains(TransfusionProgressSaveInfo? saved, ValuablesSettings valuables)
    {
        Dictionary<string, int> remains = [];
        foreach (var (id, count) in saved?.remainValuables ?? [])
        {
            if (valuables.ContainsItem(id))
                remains[id] = Math.Max(0, count);
            else
                Log.Warning($"[Buildings] A saved price names the unknown valuable '{id}'.");
        }

        return remains.Count > 0 ? remains : null;
    }

    /// <summary>The target's bill as it is saved.</summary>
    public static TransfusionProgressSaveInfo ProgressOf(Entity target) =>
        new() { remainValuables = new(target.GetComponent<TransfusionGoal>().requiredValuables) };
}
