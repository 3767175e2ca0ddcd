namespace Velmora.Game.Equipment.Screen.Data;

/// <summary>The order of the item list. It lasts until the game is closed.</summary>
public struct EquipmentScreenData
{
    public EquipmentSortingType currentSorting;
    public bool isSortingReversed;
}

public enum EquipmentSortingType
{
    Name,
    Type,
    Rarity,
    Level,
}

public enum EquipmentScreenTabType
{
    Equipment,
    Materials,
    Backpacks,
}
