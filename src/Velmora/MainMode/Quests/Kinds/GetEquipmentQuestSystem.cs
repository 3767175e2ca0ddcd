using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Drops.Events;
using Velmora.Game.LootFeature.Components;
using Velmora.MainMode.Buildings.Armory;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Has the armory prepare the item, shows what it still costs, and completes when the hero owns one.</summary>
public sealed class GetEquipmentQuestSystem
    : BaseQuestSystem<GetEquipmentQuest>,
        ISubscribeActivateSystem<OnEquipmentPickedUpEvent>,
        ISubscribeActivateSystem<OnArmoryInitializedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftInitializedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftProgressChangedEvent>
{
    public void HandleEvent(OnEquipmentPickedUpEvent ev)
    {
        if (IsLive(out var quest) && quest.equipmentId == ev.equipmentEntity.GetComponent<EquipmentComponent>().id)
            Complete();
    }

    public void HandleEvent(OnArmoryInitializedEvent ev) => Review();

    public void HandleEvent(OnArmoryCraftInitializedEvent ev)
    {
        if (IsCraftingForQuest(ev.armoryEntity))
            ShowPrice(ev.armoryEntity);
    }

    public void HandleEvent(OnArmoryCraftProgressChangedEvent ev)
    {
        if (IsCraftingForQuest(ev.armoryEntity))
            UpdatePrice(ev.armoryEntity, ev.valuableId);
    }

    protected override void Review(GetEquipmentQuest quest)
    {
        if (EquipmentQuestUtils.PlayerHasEquipment(quest.equipmentId, _world))
            Complete();
        else if (_world.IsModuleActive<ArmoryModule>())
            AskArmory(quest.equipmentId);
    }

    private void AskArmory(string equipmentId)
    {
        var armory = _world.GetAPI<ArmoryAPI, ArmoryModule>();
        if (!armory.IsArmoryCraftInitialized(equipmentId) && !IsLyingReady(equipmentId))
            armory.InitArmoryCraft(equipmentId);
    }

    // A craft that was saved as paid has dropped its item by the time the armory reports.
    private bool IsLyingReady(string equipmentId)
    {
        using var drops = _world
            .Select<EquipmentLoot>()
            .Where(equipmentId, static (EquipmentLoot drop, string id) => drop.equipmentId == id);
        return drops.Any();
    }

    private bool IsCraftingForQuest(Entity armory) =>
        IsLive(out var quest)
        && armory.TryGetComponent(out ArmoryCraft craft)
        && craft.equipmentId == quest.equipmentId;
}
