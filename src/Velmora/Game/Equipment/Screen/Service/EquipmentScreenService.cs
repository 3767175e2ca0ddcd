/*
 * Copies item, material and backpack data into the equipment screen's views.
 * EquipmentScreenShowSystem refreshes the worn slots and the spare grid, EquipmentScreenTabSystem
 * fills the grid of the chosen tab, and EquipmentItemPopupSystem borrows FillItem for the popup's
 * own item view. Nothing is cached here, so callers change the data first and refresh afterwards.
 */
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen.Data;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.Equipment.Screen.View.Slots;
using Velmora.Game.Equipment.Service;
using Velmora.Game.Player;

namespace Velmora.Game.Equipment.Screen.Service;

/// <summary>Fills the screen's slots and grids.</summary>
[InjectService(typeof(EquipmentScreenModule))]
public sealed class EquipmentScreenService(DataWorld world, EquipmentScreenUI screen, EquipmentService equipment)
{
    private EquipmentSettingsData Settings => world.OneData<EquipmentSettingsData>();

    public void RefreshWearingSlots()
    {
        // Clearing first empties the slots whose item was taken off, since the loop touches only
        // the slots of worn items.
        screen.WearingSlots.ResetView();
        using var worn = world.WornEquipment();
        foreach (var item in worn.GetEntities())
        {
            var slot = screen.WearingSlots.GetWearingSlot(item.GetComponent<EquipmentComponent>().type);
            FillSlot(slot, item);
            slot.SetCanBeUpgraded(equipment.CanUpgradeItem(item));
        }
    }

    public void RefreshEquipmentContent()
    {
        var order = world.OneData<EquipmentScreenData>();
        using var spare = world.Select<EquipmentComponent>().Without<EquipmentUsingTag>();
        // The spread turns the lazy order into a list before Fill gets it, while the query is
        // still open.
        screen.EquipmentContent.Fill(
            [.. EquipmentSortUtils.Sort(spare.ToEntitiesEnumerable(), order.currentSorting, order.isSortingReversed)],
            FillSlot
        );
    }

    /// <summary>
    /// Materials whose stock is zero get no slot.
    /// </summary>
    public void RefreshMaterialContent() =>
        screen.MaterialsContent.Fill(
            world.Player.GetComponent<EquipmentMaterialsCollector>().materials.Where(stock => stock.Value > 0).ToList(),
            (slot, stock) => slot.Init(Settings.materialsSettings[stock.Key].Icon, stock.Value)
        );

    /// <summary>The hero has only the one backpack.</summary>
    public void RefreshBackpacksContent()
    {
        screen.BackpackContent.ResetView();
        // Needs at least one allocated slot once the view is reset.
        screen.BackpackContent.AllocatedSlots[0].Init();
    }

    public void FillItem(EquipmentItem view, Entity entity)
    {
        var item = entity.GetComponent<EquipmentComponent>();
        view.SetLevel(item.level);
        view.SetBackground(Settings.raritiesSettings.Get(item.rarity).Background);
        view.SetIcon(Settings.itemsSettings[item.id].Icon);
    }

    private void FillSlot(BaseEquipmentSlot slot, Entity item)
    {
        slot.SetEntity(item);
        FillItem(slot.Item, item);
    }
}
