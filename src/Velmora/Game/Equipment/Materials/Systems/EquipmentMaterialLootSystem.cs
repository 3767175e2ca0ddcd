/*
 * Replaces a loot entity that stands for several units of a material with that many separate
 * pickups.
 */
using Velmora.Game.Common.Drop;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.PickupFeature;

namespace Velmora.Game.Equipment.Materials.Systems;

/// <summary>Loot of materials bursts into one pickup for each unit.</summary>
[EcsSystem(typeof(EquipmentMaterialsModule))]
public sealed class EquipmentMaterialLootSystem : ISubscribeActivateSystem<LootCreatedEvent>
{
    private EquipmentMaterialsAPI _materials = null!;
    private DropService _dropService = null!;

    public void HandleEvent(LootCreatedEvent ev)
    {
        var loot = ev.lootEntity;
        if (!loot.With<MaterialLoot>().With<LootComponent>())
            return;

        // Both components are read out before the entity is destroyed, as the loop still needs
        // them.
        var (payload, place) = (loot.GetComponent<MaterialLoot>(), loot.GetComponent<LootComponent>());
        loot.Destroy();
        // A count of 3 gives three pickups worth 1 each; a count of 0 gives none, though the loot
        // is gone all the same.
        for (var i = 0; i < payload.count; i++)
            _dropService.DropPickup(_materials.CreateMaterial(payload.equipmentType, count: 1), place);
    }
}
