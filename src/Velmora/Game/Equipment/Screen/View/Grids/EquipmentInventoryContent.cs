/*
 * Relays clicks on the inventory grid's slots as one event that carries the clicked item's entity.
 */
using Velmora.Game.Equipment.Screen.View.Slots;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.Equipment.Screen.View.Grids;

/// <summary>The items that the hero owns and does not wear.</summary>
public sealed class EquipmentInventoryContent : EquipmentScreenContent<EquipmentInventorySlotUI>
{
    public event Action<Entity>? OnItemClick;

    public required SimpleButton SortingButton { get; init; }

    protected override void InitSlot(EquipmentInventorySlotUI slot)
    {
        // The base grid calls this each time a pooled slot is handed out, so removing first keeps
        // one click from raising the event twice.
        slot.OnClick -= RelayClick;
        slot.OnClick += RelayClick;
    }

    private void RelayClick(Entity item) => OnItemClick?.Invoke(item);
}
