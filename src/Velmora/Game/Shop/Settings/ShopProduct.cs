using Platform.Drawing;
using Velmora.Game.Common.Roster;

namespace Velmora.Game.Shop.Settings;

/// <summary>How the shop shows a product of the catalogue, whose id is the product's own.</summary>
public sealed class ShopProduct : Identifiable
{
    public required Icon Icon { get; init; }
}
