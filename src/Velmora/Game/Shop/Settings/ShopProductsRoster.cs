using Velmora.Game.Common.Roster;

namespace Velmora.Game.Shop.Settings;

/// <summary>Every product the shop may show. One that is missing here is left out of the shop.</summary>
[InjectSo(typeof(ShopModule), "ShopProductsRoster")]
public sealed class ShopProductsRoster : ScriptableIdentifiablesRoster<IdentifiablesRoster<ShopProduct>, ShopProduct>;
