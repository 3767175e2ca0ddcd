using Platform.Drawing;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Game.Shop.Settings;

namespace Velmora.Content.Screens;

/// <summary>The category of the shop's page that lists a product.</summary>
internal enum ShopCategory
{
    SoftCurrencies,
    HardCurrencies,
    GameResources,
}

/// <summary>How the shop shows each store product of "Shop/IAPProductConfigs", and in which category.</summary>
internal static class ShopProducts
{
    public static readonly (ShopProduct Product, ShopCategory Category)[] All =
    [
        Entry("gold_pack_small", ShopCategory.SoftCurrencies, new(() => Hoards.CoinStack, yaw: -16, pitch: 22)),
        Entry("gold_pack_medium", ShopCategory.SoftCurrencies, new(() => Hoards.CoinHeap, yaw: -10, pitch: 26)),
        Entry("gold_pack_large", ShopCategory.SoftCurrencies, new(() => Hoards.CoinChest, yaw: -22, pitch: 20)),
        Entry("gems_pack_small", ShopCategory.HardCurrencies, new(() => Hoards.GemPair, yaw: -10, pitch: 20)),
        Entry("gems_pack_medium", ShopCategory.HardCurrencies, new(() => Hoards.GemHeap, yaw: -10, pitch: 24)),
        Entry("gems_pack_large", ShopCategory.HardCurrencies, new(() => Hoards.GemChest, yaw: -22, pitch: 20)),
        Entry("gems_pack_huge", ShopCategory.HardCurrencies, new(() => Hoards.GemHoard, yaw: -18, pitch: 22)),
        Entry("wood_pack", ShopCategory.GameResources, LookOf(ValuableIds.Wood)),
        Entry("stone_pack", ShopCategory.GameResources, LookOf(ValuableIds.Stone)),
        Entry("planks_pack", ShopCategory.GameResources, LookOf(ValuableIds.Planks)),
        Entry("ingots_pack", ShopCategory.GameResources, LookOf(ValuableIds.Ingots)),
    ];

    /// <summary>The picture of a store product, such as in the store's own dialog; the advert's for the no-ads offer.</summary>
    public static Icon IconOf(string productId) =>
        All.FirstOrDefault(entry => entry.Product.Id == productId).Product?.Icon ?? Icons.Advert;

    private static Icon LookOf(string valuableId) => ValuableLooks.Of(valuableId).Icon;

    private static (ShopProduct, ShopCategory) Entry(string id, ShopCategory category, Icon icon) =>
        (new ShopProduct { Id = id, Icon = icon }, category);
}
