using Platform.Assets;
using Platform.Drawing;
using Velmora.Game.Common.Roster;

namespace Velmora.Game.ValuablesFeature.Settings;

/// <summary>One entry of the catalogue of valuables.</summary>
public sealed class ValuableItemInfo : Identifiable
{
    public required Icon Icon { get; init; }

    public required ValuableItemRarity Rarity { get; init; }

    /// <summary>A currency takes no room in a backpack.</summary>
    public bool IsCurrency { get; init; }

    /// <summary>What shows one unit in the world.</summary>
    public required ObjectTemplate PrefabRef { get; init; }
}
