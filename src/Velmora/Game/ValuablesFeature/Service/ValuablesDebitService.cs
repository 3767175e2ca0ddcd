using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Data;

namespace Velmora.Game.ValuablesFeature.Service;

/// <summary>Checks and charges prices.</summary>
[InjectService(typeof(ValuablesModule))]
public sealed class ValuablesDebitService
{
    /// <summary>Whether the entity holds each line of the price. Lines are checked one by one, not summed.</summary>
    public bool CanDebitValuables(Entity entity, params IEnumerable<PriceInfo> prices)
    {
        if (!entity.With<ValuablesCollector>())
            return false;

        var collector = entity.GetComponent<ValuablesCollector>();
        foreach (var (id, count) in prices)
        {
            if (!collector.HasValuable(id, count))
                return false;
        }

        return true;
    }

    /// <summary>Charges without checking. The counts change when the valuables module next runs.</summary>
    public void DebitValuables(Entity entity, params IEnumerable<PriceInfo> prices)
    {
        foreach (var (id, count) in prices)
            entity.AddNewComponent(new ChangeValuableCountRequest(id, -count));
    }
}
