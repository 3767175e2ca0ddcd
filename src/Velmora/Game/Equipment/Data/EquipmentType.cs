/*
 * Item types as single bits; IsWeapon takes whatever is below Helmet for a weapon.
 */
namespace Velmora.Game.Equipment.Data;

[Flags]
public enum EquipmentType
{
    Unknown = 0,
    WeaponMelee = 1,
    WeaponRange = 2,
    Helmet = 4,
    Body = 8,
    Shield = 16,
    Talisman = 32,
    Cape = 64,
}
