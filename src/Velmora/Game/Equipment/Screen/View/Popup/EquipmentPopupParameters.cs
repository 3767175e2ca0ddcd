/*
 * Gathers the popup's four value lines, so that whoever fills the popup can show or reset each
 * separately.
 */
namespace Velmora.Game.Equipment.Screen.View.Popup;

public sealed class EquipmentPopupParameters : Behaviour
{
    public required EquipmentPopupOneParam Damage { get; init; }
    public required EquipmentPopupOneParam CritChance { get; init; }
    public required EquipmentPopupOneParam Health { get; init; }
    public required EquipmentPopupOneParam Regeneration { get; init; }
}
