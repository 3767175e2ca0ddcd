using Velmora.Game.IAP.Purchasing.Data;

namespace Velmora.Game.IAP.Purchasing;

public sealed class PurchasingAPI(DataWorld world) : ModuleAPI<PurchasingModule>(world)
{
    /// <summary>Hands the product to the first way of paying that takes it; nothing happens when none does.</summary>
    public void InitiatePurchase(Entity productEntity) { }

    /// <summary>Every completed purchase, oldest first.</summary>
    public IReadOnlyList<PurchaseHistoryInfo> GetPurchaseHistory() => [];
}
