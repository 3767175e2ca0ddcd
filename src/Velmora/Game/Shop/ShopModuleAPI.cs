/*
 * Opens the shop by activating its module, upon which ShopScreenSystem shows the screen, and lends
 * that screen to other modules.
 */
using Velmora.Game.Shop.View;

namespace Velmora.Game.Shop;

public sealed class ShopModuleAPI(DataWorld world, UIShopScreen screen) : ModuleAPI<ShopModule>(world)
{
    public void ShowShop() => World.ActivateModule<ShopModule>();

    public UIShopScreen GetShopScreen() => screen;
}
