/*
 * Groups the slots of one grid row, so that the pool hands them out together.
 */
namespace Velmora.Game.Equipment.Screen.View.Grids;

public sealed class EquipmentScreenSlotRow<TSlot> : Behaviour
{
    public required IReadOnlyList<TSlot> Slots { get; init; }
}
