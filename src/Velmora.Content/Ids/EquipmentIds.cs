/*
 * String keys for what a hero can wear or wield, from swords to capes. All kinds share one flat
 * set, so a value must differ from those of other kinds too: woodenShield and crystalShield carry
 * their kind in the name.
 */
namespace Velmora.Content.Ids;

public static class EquipmentIds
{
    public const string ShortSword = "shortSword";
    public const string OgreClub = "ogreClub";
    public const string FrostBlade = "frostBlade";
    public const string HuntingBow = "huntingBow";
    public const string LongBow = "longBow";
    public const string LeatherCap = "leatherCap";
    public const string HornedHelm = "hornedHelm";
    public const string LeatherVest = "leatherVest";
    public const string PlateArmor = "plateArmor";
    public const string WoodenShield = "woodenShield";
    public const string CrystalShield = "crystalShield";

    /// <summary>The talisman that the quest treasure holds.</summary>
    public const string SunAmulet = "sunAmulet";
    public const string HeartAmulet = "heartAmulet";
    public const string RangerCape = "rangerCape";
    public const string RoyalCape = "royalCape";
}
