/*
 * Turns entities with EquipmentLoot into pickups and clears them away again. InitEquipmentLoot
 * takes a view from the pool and sets OnPickUp as the callback; a pickup then creates the owned
 * item, saves, and marks the loot with DestroyLootTag. EquipmentLootDestroySystem finds the mark
 * and calls DestroyLoot, which returns the view and destroys the entity.
 */
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Drops.Events;
using Velmora.Game.Equipment.Drops.View;
using Velmora.Game.Equipment.Service;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.PickupFeature;
using Velmora.Game.PickupFeature.Components;

namespace Velmora.Game.Equipment.Drops.Service;

[InjectService(typeof(EquipmentDropModule))]
public sealed class EquipmentDropService(
    DataWorld world,
    EquipmentPools pools,
    EquipmentService equipment,
    EquipmentAPI equipmentApi
)
{
    private EquipmentSettingsData Settings => world.OneData<EquipmentSettingsData>();

    /// <summary>A pickup, at least as rare as the item's base rarity, which the caller still has to drop.</summary>
    /// <exception cref="KeyNotFoundException">There is no such item.</exception>
    public Entity CreateDrop(string equipmentId, EquipmentRarity rarity)
    {
        var drop = world.NewEntity().AddComponent(new EquipmentLoot { equipmentId = equipmentId, rarity = rarity });
        InitEquipmentLoot(drop);
        return drop;
    }

    /// <summary>Makes a pickup of an entity that holds <see cref="EquipmentLoot"/>.</summary>
    /// <exception cref="KeyNotFoundException">There is no such item.</exception>
    public void InitEquipmentLoot(Entity entity)
    {
        ref var loot = ref entity.GetComponent<EquipmentLoot>();
        var baseRarity = Settings.equipmentConfig.Items[loot.equipmentId].baseRarity;
        // Written through the ref into the component, so that the glow and the item made on pickup
        // agree: a Common drop of an item whose base is Rare becomes Rare.
        if (loot.rarity < baseRarity)
            loot.rarity = baseRarity;

        var view = pools.Pop(Settings.itemsSettings[loot.equipmentId].DropPrefab);
        view.SetRarityColor(Settings.raritiesSettings.Get(loot.rarity).RarityColor);
        entity
            .AddComponent(new ViewComponent<EquipmentDropView>(view))
            .AddComponent(new TransformComponent(view.SceneObject))
            .AddComponent(PickupDropping.Spin)
            .AddComponent(new PickupableComponent { pickupCallback = OnPickUp });
    }

    public void DestroyLoot(Entity lootEntity)
    {
        // The pool is found again through the item's prefab, so equipmentId must not change while
        // the drop lies there. Loot that never got a view is only destroyed.
        if (lootEntity.TryGetComponent(out ViewComponent<EquipmentDropView> shown))
            pools.Return(
                Settings.itemsSettings[lootEntity.GetComponent<EquipmentLoot>().equipmentId].DropPrefab,
                shown.view
            );
        lootEntity.Destroy();
    }

    private void OnPickUp(Entity pickuper, Entity loot)
    {
        // Marked loot lives on until the destroy system runs, and a second pickup in that time
        // would create the item twice.
        if (loot.HasComponent<DestroyLootTag>())
            return;

        var payload = loot.GetComponent<EquipmentLoot>();
        var item = equipment.CreateEquipment(payload.equipmentId, payload.rarity);
        equipmentApi.SaveEquipment();
        var sound = world.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().resourcesSound;
        world.PlaySpatialSound(sound.Id, pickuper.Transform);
        world.RiseEvent(new OnEquipmentPickedUpEvent(item, loot));
        loot.AddTag<DestroyLootTag>();
    }
}
