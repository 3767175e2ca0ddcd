/*
 * Handles created loot that holds both EquipmentLoot and LootComponent, and makes that same entity
 * the pickup instead of spawning another. EquipmentDropService first gives it a view, a transform
 * and the pickup callback, and DropService then drops it by its LootComponent.
 */
using Velmora.Game.Common.Drop;
using Velmora.Game.Equipment.Drops.Service;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.PickupFeature;

namespace Velmora.Game.Equipment.Drops.Systems;

/// <summary>Loot of equipment jumps out as the item itself.</summary>
[EcsSystem(typeof(EquipmentDropModule))]
public sealed class EquipmentLootSystem : ISubscribeActivateSystem<LootCreatedEvent>
{
    private EquipmentDropService _drops = null!;
    private DropService _dropService = null!;

    public void HandleEvent(LootCreatedEvent ev)
    {
        var loot = ev.lootEntity;
        if (!loot.With<EquipmentLoot>().With<LootComponent>())
            return;

        _drops.InitEquipmentLoot(loot);
        _dropService.DropPickup(loot, loot.GetComponent<LootComponent>());
    }
}
