using Platform.Drawing;
using Velmora.Game.Equipment.Settings;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Armory.Systems;

/// <summary>A restored craft shows how much of the whole price is paid.</summary>
[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmoryCraftUISystem
    : BaseCraftUISystem<
        ArmoryComponent,
        OnArmoryCraftInitializedEvent,
        OnArmoryCraftProgressChangedEvent,
        OnArmoryCraftCompletedEvent
    >,
        ISubscribeActivateSystem<OnArmoryCraftInitializedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftCompletedEvent>
{
    private DataWorld _world = null!;
    private EquipmentItemSettingsRoster _items = null!;

    // The valuable is read from the goal: a saved craft keeps the one that it was opened with.
    protected override (Icon? Item, string ValuableId, int Price) BillOf(Entity armory)
    {
        var equipmentId = armory.GetComponent<ArmoryCraft>().equipmentId;
        var price = _world.OneData<ArmoryConfig>().equipmentCrafts[equipmentId].price;
        _items.TryGetItem(equipmentId, out var item);
        var valuableId = armory.GetComponent<TransfusionGoal>().requiredValuables.Keys.FirstOrDefault();
        return (item?.Icon, valuableId ?? price.valuableId, price.valuableCount);
    }
}
