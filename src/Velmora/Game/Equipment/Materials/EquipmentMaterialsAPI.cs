/*
 * Creates, collects and clears the pickups of upgrade materials. A pickup is an entity with
 * MaterialLoot whose transform wraps a pooled object. OnPickUp adds its count to the collector of
 * whoever took it and marks it with DestroyLootTag; EquipmentMaterialLootDestroySystem then hands
 * it to DestroyLoot, which returns the object to its pool.
 */
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Materials.Service;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.PickupFeature;
using Velmora.Game.PickupFeature.Components;

namespace Velmora.Game.Equipment.Materials;

public sealed class EquipmentMaterialsAPI(DataWorld world, EquipmentMaterialsPools pools, EquipmentAPI equipment)
    : ModuleAPI<EquipmentMaterialsModule>(world)
{
    /// <summary>A pickup worth <paramref name="count"/>, which the caller still has to drop.</summary>
    /// <exception cref="KeyNotFoundException">The type has no material.</exception>
    public Entity CreateMaterial(EquipmentType equipmentType, int count = 0)
    {
        var entity = World.NewEntity();
        FillMaterial(entity, equipmentType);
        return entity.AddComponent(new MaterialLoot { equipmentType = equipmentType, count = count });
    }

    /// <summary>Gives an entity the look of the material, and lets it be picked up.</summary>
    public void FillMaterial(Entity entity, EquipmentType equipmentType) =>
        entity
            .AddComponent(new TransformComponent(pools.Pop(equipmentType)))
            .AddComponent(PickupDropping.Spin)
            .AddComponent(new PickupableComponent { pickupCallback = OnPickUp });

    public void OnPickUp(Entity pickuper, Entity loot)
    {
        // The entity outlasts its pickup until the destroy system runs, and must not be counted
        // twice.
        if (loot.HasComponent<DestroyLootTag>())
            return;
        // Marked before the collector is looked for, so a pickup taken by an entity without one
        // vanishes too, with nothing added or saved.
        var material = loot.AddTag<DestroyLootTag>().GetComponent<MaterialLoot>();
        if (!pickuper.TryGetComponent(out EquipmentMaterialsCollector collector))
            return;

        collector.Add(material.equipmentType, material.count);
        var sound = World.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().resourcesSound;
        World.PlaySpatialSound(sound.Id, pickuper.Transform);
        equipment.SaveEquipment();
    }

    public void DestroyLoot(Entity lootMaterialEntity)
    {
        // The type picks the pool that the object goes back to. Loot that never got a transform
        // took nothing from a pool and is only destroyed.
        if (lootMaterialEntity.HasComponent<TransformComponent>())
            pools.Return(lootMaterialEntity.GetComponent<MaterialLoot>().equipmentType, lootMaterialEntity.Transform);
        lootMaterialEntity.Destroy();
    }
}
