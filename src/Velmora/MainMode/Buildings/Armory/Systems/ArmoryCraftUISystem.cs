using Velmora.Game.Equipment.Settings;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Buildings.Armory.View;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Armory.Systems;

/// <summary>The panel over an armory shows its open craft, and how much of the whole price is paid.</summary>
[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmoryCraftUISystem
    : ISubscribeActivateSystem<OnArmoryCraftInitializedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftCompletedEvent>
{
    private DataWorld _world = null!;
    private EquipmentItemSettingsRoster _items = null!;
    private ValuablesSettings _valuables = null!;

    public void HandleEvent(OnArmoryCraftInitializedEvent ev)
    {
        var (valuableId, price, remain) = BillOf(ev.armoryEntity);
        _items.TryGetItem(ev.armoryEntity.GetComponent<ArmoryCraft>().equipmentId, out var item);
        ViewOf(ev.armoryEntity).ShowCraft(item?.Icon, valuableId, _valuables[valuableId].Icon, price, remain);
    }

    public void HandleEvent(OnArmoryCraftProgressChangedEvent ev)
    {
        var (_, price, remain) = BillOf(ev.armoryEntity);
        ViewOf(ev.armoryEntity).ShowProgress(price, remain);
    }

    public void HandleEvent(OnArmoryCraftCompletedEvent ev) => ViewOf(ev.armoryEntity).ShowCompleted();

    private static ArmoryView ViewOf(Entity armory) => armory.GetComponent<ArmoryComponent>().view;

    // The valuable is read from the goal: a saved craft keeps the one that it was opened with.
    private (string ValuableId, int Price, int Remain) BillOf(Entity armory)
    {
        var craft = _world.OneData<ArmoryConfig>().equipmentCrafts[armory.GetComponent<ArmoryCraft>().equipmentId];
        var (valuableId, remain) = armory.GetComponent<TransfusionGoal>().requiredValuables.FirstOrDefault();
        return (valuableId, craft.price.valuableCount, remain);
    }
}
