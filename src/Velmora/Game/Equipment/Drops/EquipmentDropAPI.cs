/*
 * Entry point to equipment drops, where each call goes straight on to EquipmentDropService.
 */
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Drops.Service;

namespace Velmora.Game.Equipment.Drops;

public sealed class EquipmentDropAPI(DataWorld world, EquipmentDropService service)
    : ModuleAPI<EquipmentDropModule>(world)
{
    /// <inheritdoc cref="EquipmentDropService.CreateDrop"/>
    public Entity CreateDrop(string equipmentId, EquipmentRarity rarity) => service.CreateDrop(equipmentId, rarity);

    /// <inheritdoc cref="EquipmentDropService.InitEquipmentLoot"/>
    public void InitEquipmentLoot(Entity entity) => service.InitEquipmentLoot(entity);

    /// <summary>
    /// Gives the view back to its pool before the entity goes, which a bare Entity.Destroy would
    /// not do.
    /// </summary>
    public void DestroyLoot(Entity lootEntity) => service.DestroyLoot(lootEntity);
}
