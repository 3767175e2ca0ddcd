/*
 * Scatters part of the hero's valuables around him and requests the matching deductions, so each
 * drop is paired with an equal loss.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;

namespace Velmora.Battle.DungeonsFeature.Service;

/// <summary>What a defeat costs: half of each valuable that the hero carries, money aside.</summary>
internal static class DefeatPenalty
{
    private const float DefaultDropRadius = 5;

    public static void DropHalfOfValuables(Entity hero, ValuablesAPI valuables)
    {
        // Twice the hero's pickup radius: 3 gives 6. A hero without a pickuper gets the default of
        // 5.
        var radius = hero.TryGetComponent(out PickuperComponent pickuper)
            ? 2 * pickuper.pickupRadius
            : DefaultDropRadius;

        foreach (var (id, count) in hero.GetComponent<ValuablesCollector>().valuables)
        {
            if (valuables.GetCurrencyIds().Contains(id))
                continue;

            // A count of 6 loses 3; a count of 1 loses that 1, because of the lower bound.
            var lost = Math.Max(1, count / 2);
            var drop = new InitProductRequest
            {
                product = ProductInfo.Lasting(id, lost),
                position = hero.Position,
                radius = radius,
                owner = hero,
            };
            valuables.CreateDiscardedValuable(id).AddComponent(drop);
            // The loss is asked for through a request and not written into the collection that
            // this loop is walking.
            hero.AddNewComponent(new ChangeValuableCountRequest(id, -lost));
        }
    }
}
