using Velmora.Game.IAP.Purchasing.Data;
using Velmora.Game.IAP.Purchasing.Service;

namespace Velmora.Game.IAP.Purchasing;

public sealed class PurchasingAPI(DataWorld world, PurchasesMediator mediator, StorePurchaseService store)
    : ModuleAPI<PurchasingModule>(world)
{
    /// <summary>How long the start of the game waits for the store's prices, in real seconds.</summary>
    public const float StoreWaitSeconds = 5;

    /// <summary>Hands the product to the first way of paying that takes it; nothing happens when none does.</summary>
    public void InitiatePurchase(Entity productEntity) => mediator.InitiatePurchase(productEntity);

    /// <summary>Every completed purchase, oldest first.</summary>
    public IReadOnlyList<PurchaseHistoryInfo> GetPurchaseHistory() =>
        World.IsOneDataExists<PurchaseHistoryData>() ? World.OneData<PurchaseHistoryData>().history ?? [] : [];

    /// <summary>Completes once the store has answered, ready or not, or when it has kept the game waiting too long.</summary>
    public async Task WaitForStoreAsync()
    {
        if (await Task.WhenAny(store.Answered, Scheduler.Delay(StoreWaitSeconds)) != store.Answered)
            Log.Warning($"[Purchasing] The store has not answered in {StoreWaitSeconds} s; its prices come later");
    }
}
