/*
 * Opens crafts at an armory and, when one is paid, throws the finished item towards the hero.
 * InitCraft works out the bill and passes it to the base's Open; the overrides turn the base's
 * callbacks into the events that the armory's UI and save systems subscribe to. The config must be
 * loaded before either step, as both look the item up in it.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Drop;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Drops;
using Velmora.Game.PickupFeature;
using Velmora.Game.Player;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.Service;

[InjectService(typeof(ArmoryModule))]
public sealed class ArmoryCraftService(DataWorld world, DropService dropService) : BaseCraftService<ArmoryCraft>
{
    private ArmoryConfig Config => world.OneData<ArmoryConfig>();

    /// <param name="requiredValuables">What is left to pay of a restored craft; the whole price when left out.</param>
    public void InitCraft(Entity armoryEntity, string equipmentId, Dictionary<string, int>? requiredValuables = null)
    {
        // No craft opens for an item without a config entry, which is logged, or for an entity
        // without ArmoryComponent, which passes silently. With a price of 50 coins, a new craft
        // gets the bill coins: 50; a restored one with 20 left passes coins: 20 and the config
        // price is not used.
        if (!Config.equipmentCrafts.TryGetValue(equipmentId, out var craft))
            Log.Error($"Craft config for equipment '{equipmentId}' not found");
        else if (armoryEntity.TryGetComponent(out ArmoryComponent armory))
            Open(
                armoryEntity,
                armory.view,
                new ArmoryCraft { equipmentId = equipmentId },
                requiredValuables ?? new() { [craft.price.valuableId] = craft.price.valuableCount }
            );
    }

    /// <summary>A drop jumps out of the armory, and lands near the hero wherever he is.</summary>
    public Entity SpawnCraftedEquipment(Entity armoryEntity, string equipmentId, EquipmentRarity equipmentRarity)
    {
        var drop = world.GetAPI<EquipmentDropAPI, EquipmentDropModule>().CreateDrop(equipmentId, equipmentRarity);
        var start = armoryEntity.GetComponent<ArmoryComponent>().view.CraftSpawnPoint.Position;
        dropService.DropPickup(drop, start, world.Player.Position, Config.craftDropRadius);
        return drop;
    }

    protected override void OnOpened(Entity station) => world.RiseEvent(new OnArmoryCraftInitializedEvent(station));

    protected override void OnProgress(Entity station, string valuableId) =>
        world.RiseEvent(new OnArmoryCraftProgressChangedEvent(station, valuableId));

    protected override void OnCompleted(Entity station, ArmoryCraft craft)
    {
        // The indexer throws on an unknown id, so this relies on InitCraft having found the id
        // before the craft opened. The drop is made before the event is raised, because the event
        // carries its entity.
        var drop = SpawnCraftedEquipment(station, craft.equipmentId, Config.equipmentCrafts[craft.equipmentId].rarity);
        world.RiseEvent(new OnArmoryCraftCompletedEvent(station, drop));
    }
}
