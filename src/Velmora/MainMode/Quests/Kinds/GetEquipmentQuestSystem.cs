/*
 * Completes when an item with the wanted id is picked up, or when a review finds one in the
 * world's equipment. Until then Review, which also runs when the armory is initialized, has the
 * base class's AskStation open the craft through ArmoryAPI, unless it is under way or its loot
 * already lies in the world. The armory's craft events then reach the base handlers, which show
 * and update the price.
 */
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
    : BaseCraftQuestSystem<
        GetEquipmentQuest,
        ArmoryCraft,
        OnArmoryCraftInitializedEvent,
        OnArmoryCraftProgressChangedEvent
    >,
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

    protected override void Review(GetEquipmentQuest quest)
    {
        // Ownership is checked first, so an item gained before the quest completes it without
        // opening a craft. While the armory module is inactive its API is not called, and the
        // request waits for a later review.
        if (EquipmentQuestUtils.PlayerHasEquipment(quest.equipmentId, _world))
            Complete();
        else if (_world.IsModuleActive<ArmoryModule>())
            AskStation(quest.equipmentId);
    }

    protected override bool IsUnderWay(string equipmentId) =>
        _world.GetAPI<ArmoryAPI, ArmoryModule>().IsArmoryCraftInitialized(equipmentId);

    protected override bool IsLyingReady(string equipmentId)
    {
        // Dropped loot is matched through EquipmentLoot, while an owned item is matched through
        // EquipmentComponent.
        using var drops = _world
            .Select<EquipmentLoot>()
            .Where(equipmentId, static (EquipmentLoot drop, string id) => drop.equipmentId == id);
        return drops.Any();
    }

    protected override void Open(string equipmentId) =>
        _world.GetAPI<ArmoryAPI, ArmoryModule>().InitArmoryCraft(equipmentId);

    protected override bool IsFor(GetEquipmentQuest quest, ArmoryCraft craft) => craft.equipmentId == quest.equipmentId;
}
