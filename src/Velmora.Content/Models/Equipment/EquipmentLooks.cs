/*
 * Pairs each item of equipment with its type, the mesh that shows it and, for some weapons, the
 * effect of a swing, and picks one look to stand for a type.
 */
using Velmora.Content.Effects;
using Velmora.Content.Models.Items;
using Velmora.Game.Equipment.Data;
using static Velmora.Content.Ids.EquipmentIds;
using static Velmora.Game.Equipment.Data.EquipmentType;

namespace Velmora.Content.Models.Equipment;

public static class EquipmentLooks
{
    /// <summary>
    /// Order matters: Of returns the first look whose type is among the flags asked for, so the
    /// plainest item of a type must come first. Shield gives WoodenShield, and a type with no entry
    /// throws. Meshes are passed as functions, and the properties behind them keep their result, so
    /// repeated calls do not rebuild.
    /// </summary>
    public static IReadOnlyList<EquipmentLook> All { get; } =
    [
        new(ShortSword, WeaponMelee, () => Tools.Sword),
        new(OgreClub, WeaponMelee, () => Arms.OgreClub) { SwingEffect = Puffs.Dust },
        new(FrostBlade, WeaponMelee, () => Arms.FrostBlade) { SwingEffect = Debris.CrystalChips },
        new(HuntingBow, WeaponRange, () => Tools.Bow),
        new(LongBow, WeaponRange, () => Arms.LongBow),
        new(LeatherCap, Helmet, () => Armour.LeatherCap),
        new(HornedHelm, Helmet, () => Armour.HornedHelm),
        new(LeatherVest, Body, () => Armour.LeatherVest),
        new(PlateArmor, Body, () => Armour.Plate),
        new(WoodenShield, Shield, () => Arms.WoodenShield),
        new(CrystalShield, Shield, () => Arms.CrystalShield),
        new(SunAmulet, Talisman, () => Finery.SunAmulet),
        new(HeartAmulet, Talisman, () => Finery.HeartAmulet),
        new(RangerCape, Cape, () => Finery.RangerCape),
        new(RoyalCape, Cape, () => Finery.RoyalCape),
    ];

    /// <summary>The plainest item of a type, to stand for all of it.</summary>
    public static EquipmentLook Of(EquipmentType type) => All.First(look => type.HasFlag(look.Type));
}
