/*
 * Screens a product, then gives it to one payment service.
 */
using Velmora.Game.IAP.Components;

namespace Velmora.Game.IAP.Purchasing.Service;

/// <summary>Hands a product to the first way of paying that takes it.</summary>
public sealed class PurchasesMediator(DataWorld world, IReadOnlyList<IPurchaseService> services)
{
    public void InitiatePurchase(Entity productEntity)
    {
        if (!productEntity.With<IAPProduct>())
        {
            Log.Error($"[Purchasing] The entity {productEntity.Id} is no product of the catalogue");
            return;
        }

        // Checked before any service runs, so a product with a faulty payout never costs the
        // player anything.
        if (PayoutCheck.FindFault(world, productEntity) is { } fault)
        {
            Log.Error($"[Purchasing] '{productEntity.GetComponent<IAPProduct>().innerId}' is not sold: {fault}");
            return;
        }

        // List order decides: a product with both a store and a gem method goes to the store,
        // which PurchasingModule lists first. If that service then refuses, no other is tried.
        foreach (var service in services)
        {
            if (!service.CanInitiatePurchase(productEntity))
                continue;

            service.InitiatePurchase(productEntity);
            return;
        }
    }
}
