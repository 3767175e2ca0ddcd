using Velmora.Game.IAP.Purchasing;
using Velmora.Game.Shop.Events;

namespace Velmora.Game.Shop.Systems;

/// <summary>Starts the purchase of the product whose card was pressed.</summary>
[EcsSystem(typeof(ShopModule))]
public sealed class ShopPurchasesSystem : ISubscribeActivateSystem<OnShopProductClickedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnShopProductClickedEvent ev) =>
        _world.GetAPI<PurchasingAPI, PurchasingModule>().InitiatePurchase(ev.productEntity);
}
