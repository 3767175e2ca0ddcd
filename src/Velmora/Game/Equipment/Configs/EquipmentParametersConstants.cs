/*
 * Keys under which an item's config holds its components. The modifier structs take their Key from
 * here, so a changed value must change in the configs too.
 */
namespace Velmora.Game.Equipment.Configs;

/// <summary>The keys of an item's "components".</summary>
public static class EquipmentParametersConstants
{
    public const string DamageMod = "damageMod";
    public const string Weapon = "weapon";
    public const string MaxHPMod = "maxHpMod";
    public const string CritChanceMod = "critChanceMod";
    public const string DodgeMod = "dodgeMod";
    public const string RestoreHpByDamageMod = "restoreHpByDamageMod";
    public const string RestoreHpOverTimeMod = "restoreHpOverTimeMod";
}
