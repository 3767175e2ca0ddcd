using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.View;

namespace Velmora.MainMode.Buildings.Forge.Components;

[Prototype("ForgeComponent", "Buildings/Forge")]
public struct ForgeComponent : ICraftStation
{
    public ForgeView view;

    readonly CraftStationView ICraftStation.View => view;
}

/// <summary>The part of a forge where a craft is paid.</summary>
[Prototype("ForgeCraftArea", "Buildings/Forge")]
public struct ForgeCraftAreaTag;

/// <summary>Asks a forge to open a craft. It waits while another is open.</summary>
public struct ForgeInitCraftRequest
{
    public string toolId;
    public PriceInfo toolPrice;
}

/// <summary>The open craft of a forge.</summary>
public struct ForgeCraft
{
    public string toolId;

    /// <summary>What was to pay when the craft was opened or restored.</summary>
    public PriceInfo price;
}
