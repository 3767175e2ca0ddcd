namespace Velmora.Game.Equipment.Data;

public struct EquipmentSaveData
{
    /// <summary>By item id: one entry for each copy owned.</summary>
    public Dictionary<string, List<EquipmentItemSaveInfo>> items;
    public Dictionary<EquipmentType, int> materials;
}

public struct EquipmentItemSaveInfo
{
    public int level;
    public EquipmentRarity rarity;
    public bool isEquipped;
}
