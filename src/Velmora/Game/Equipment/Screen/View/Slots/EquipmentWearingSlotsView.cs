/*
 * Finds the worn-item slot for an equipment type, and empties the slots together.
 */
using Velmora.Game.Equipment.Data;
using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View.Slots;

public sealed class EquipmentWearingSlotsView : Behaviour, IResetableUI
{
    public required IReadOnlyList<EquipmentWearingSlot> Slots { get; init; }

    /// <summary>
    /// A slot whose mask holds several types answers to each of them. The first match wins, and
    /// First throws when no slot takes the type.
    /// </summary>
    public EquipmentWearingSlot GetWearingSlot(EquipmentType type) =>
        Slots.First(slot => slot.EquipmentType.HasFlag(type));

    public void ResetView() => Slots.ForEach(slot => slot.ResetView());
}
