/*
 * Turns the armory's open craft into its saved record and back. The base drives the saving through
 * Keep and Forget, while ArmoryInitSystem reads the record with LoadArmory and ArmorySaveSystem
 * writes it with SaveArmory.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Armory.Data;
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings.Armory.Service;

/// <summary>The save holds one craft, as the world has one armory.</summary>
[InjectService(typeof(ArmoryModule))]
public sealed class ArmorySaveService(DataWorld world, SaveAPI saves)
    : BaseCraftSaveService<ArmoryComponent, ArmoryCraft, ArmorySaveData>(world, saves, ArmoryAPI.SaveKey)
{
    public ArmorySaveData LoadArmory() => World.OneData<ArmorySaveData>();

    public void SaveArmory(Entity armoryEntity) => Save(armoryEntity);

    // What is left to pay of the craft, from nothing up to the price of its item.
    protected override ArmorySaveData InRange(ArmorySaveData saved, SaveRange range)
    {
        // The null test comes first because a dictionary lookup throws on a null key. Without an
        // id, or with one that the config lacks, there is no bill to measure the remainder
        // against.
        var price =
            saved.equipmentId is { } id && World.OneData<ArmoryConfig>().equipmentCrafts.TryGetValue(id, out var craft)
                ? Bill(craft.price)
                : null;
        range.Remains("transfusionSaveInfo.remainValuables", saved.transfusionSaveInfo?.remainValuables, price);
        return saved;
    }

    protected override void Keep(
        ref ArmorySaveData record,
        Entity armory,
        ArmoryCraft craft,
        TransfusionProgressSaveInfo progress
    ) => record = new() { equipmentId = craft.equipmentId, transfusionSaveInfo = progress };

    /// <summary>
    /// The whole record is replaced, so the progress goes together with the item it belonged to.
    /// </summary>
    protected override void Forget(ref ArmorySaveData record, Entity armory) => record = new() { equipmentId = "" };
}
