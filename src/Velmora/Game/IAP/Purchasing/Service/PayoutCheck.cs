using Velmora.Game.IAP.Components;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.IAP.Purchasing.Service;

/// <summary>Finds what would make a product's payout wrong, so that it is never sold.</summary>
public static class PayoutCheck
{
    /// <summary>Null when the product pays out only what there is, and in amounts above zero.</summary>
    public static string? FindFault(DataWorld world, Entity productEntity)
    {
        if (productEntity.With<HardCurrencyPayout>() && productEntity.GetComponent<HardCurrencyPayout>().count <= 0)
            return $"it grants {productEntity.GetComponent<HardCurrencyPayout>().count} gems";

        if (!productEntity.With<ValuablesPayout>())
            return null;

        var catalogue = world.GetModule<ValuablesModule>().Require<ValuablesSettings>();
        foreach (var (id, count) in productEntity.GetComponent<ValuablesPayout>().valuables ?? [])
        {
            if (!catalogue.ContainsItem(id))
                return $"it grants the unknown valuable '{id}'";
            if (count <= 0)
                return $"it grants {count} of '{id}'";
        }

        return null;
    }
}
