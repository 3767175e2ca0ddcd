namespace Velmora.Game.IAP.Purchasing.Services;

/// <summary>Hands a product to the first way of paying that takes it.</summary>
public sealed class PurchasesMediator(IReadOnlyList<IPurchaseService> services)
{
    public void InitiatePurchase(Entity productEntity)
    {
        foreach (var service in services)
        {
            if (!service.CanInitiatePurchase(productEntity))
                continue;

            service.InitiatePurchase(productEntity);
            return;
        }
    }
}
