/*
 * Gives each way of paying its test for a product and the common ending of a purchase. A derived
 * service takes the payment, then calls MakePayoutAndComplete.
 */
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;

namespace Velmora.Game.IAP.Purchasing.Service;

/// <summary>Takes the products that are paid by <typeparamref name="T"/>.</summary>
public abstract class BasePurchaseService<T>(DataWorld world) : IPurchaseService
    where T : struct
{
    protected DataWorld World { get; } = world;

    public bool CanInitiatePurchase(Entity productEntity) => productEntity.With<T>();

    public abstract void InitiatePurchase(Entity productEntity);

    /// <summary>Pays the product out, then tells everyone else that it is bought.</summary>
    protected void MakePayoutAndComplete(Entity productEntity)
    {
        // Taken by reference, so the bought flag lands in the entity's component and not in a
        // copy.
        ref var product = ref productEntity.GetComponent<IAPProduct>();
        if (product.innerId == IAPProductIds.NoAds)
            product.isAlreadyBought = true;

        Log.Info($"[Purchasing] '{product.innerId}' is bought");
        // The payouts hear this first; the history and the toast follow on the second event.
        World.RiseEvent(new ProcessPurchaseSignal(productEntity));
        World.RiseEvent(new OnPurchaseCompletedEvent(productEntity));
    }

    /// <summary>
    /// Falls back to the entity id, such as "#12", for log lines.
    /// </summary>
    protected static string NameOf(Entity productEntity) =>
        productEntity.With<IAPProduct>() ? productEntity.GetComponent<IAPProduct>().innerId : $"#{productEntity.Id}";
}
