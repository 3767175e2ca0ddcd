using Velmora.Game.Equipment.Data;
using Velmora.Game.ValuablesFeature.Data;

namespace Velmora.MainMode.Buildings.Armory.Configs;

public struct ArmoryConfig
{
    /// <summary>How far from the hero a crafted item lands.</summary>
    public float craftDropRadius;

    /// <summary>By item id.</summary>
    public Dictionary<string, ArmoryEquipmentCraftInfo> equipmentCrafts;
}

public struct ArmoryEquipmentCraftInfo
{
    public EquipmentRarity rarity;
    public PriceInfo price;
}
