using Velmora.MainMode.Buildings.Armory.View;
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.Components;

[Prototype("ArmoryComponent", "Buildings/Armory")]
public struct ArmoryComponent : ICraftStation
{
    public ArmoryView view;

    readonly CraftStationView ICraftStation.View => view;
}

/// <summary>The part of an armory where a craft is paid.</summary>
[Prototype("ArmoryCraftArea", "Buildings/Armory")]
public struct ArmoryCraftAreaTag;

/// <summary>Asks an armory to open a craft. It waits while another is open.</summary>
public struct ArmoryInitCraftRequest
{
    public string equipmentId;
}

/// <summary>The open craft of an armory.</summary>
public struct ArmoryCraft
{
    public string equipmentId;
}
