namespace Velmora.Game.IAP.Purchasing.Service;

/// <summary>One way of paying for a product.</summary>
public interface IPurchaseService
{
    bool CanInitiatePurchase(Entity productEntity);

    void InitiatePurchase(Entity productEntity);
}
