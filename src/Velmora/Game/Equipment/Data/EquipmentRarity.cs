/*
 * Rarities in ascending order, which the comparisons with < and <= rely on.
 */
namespace Velmora.Game.Equipment.Data;

public enum EquipmentRarity
{
    Unknown,
    Common,
    Uncommon,
    Rare,
    Elite,
    ElitePlus1,
    Legendary,
}
