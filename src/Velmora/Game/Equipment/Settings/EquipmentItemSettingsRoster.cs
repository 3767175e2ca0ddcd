/*
 * Lists the icon and the ground template of each equipment item; the base roster supplies the
 * storage and lookup.
 */
using Platform.Assets;
using Platform.Drawing;
using Velmora.Game.Common.Roster;

namespace Velmora.Game.Equipment.Settings;

[InjectSo(typeof(EquipmentModule), "EquipmentItemsRoster")]
public sealed class EquipmentItemSettingsRoster(params IEnumerable<EquipmentItemSettings> items)
    : IdentifiablesRoster<EquipmentItemSettings>(items);

/// <summary>
/// Only the looks are kept here; type, upgrades and rarity bonuses come from the equipment
/// configuration.
/// </summary>
public sealed class EquipmentItemSettings : Identifiable
{
    public required Icon Icon { get; init; }

    /// <summary>The item as it lies on the ground.</summary>
    public required ObjectTemplate DropPrefab { get; init; }
}
