/*
 * Grades catalogue entries by rarity; Common is 0, the enum's default.
 */
namespace Velmora.Game.ValuablesFeature.Settings;

public enum ValuableItemRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
}
