using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Armory.Data;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Armory.Service;

/// <summary>The save holds one craft, as the world has one armory.</summary>
[InjectService(typeof(ArmoryModule))]
public sealed class ArmorySaveService(DataWorld world, SaveAPI saves)
{
    public void Init()
    {
        saves.TryLoadInRange(ArmoryAPI.SaveKey, InRange, out ArmorySaveData saved);
        world.ReplaceOneData(saved);
    }

    // What is left to pay of the craft, from nothing up to the price of its item.
    private ArmorySaveData InRange(ArmorySaveData saved, SaveRange range)
    {
        var price =
            saved.equipmentId is { } id && world.OneData<ArmoryConfig>().equipmentCrafts.TryGetValue(id, out var craft)
                ? new Dictionary<string, int> { [craft.price.valuableId] = craft.price.valuableCount }
                : null;
        range.Remains("transfusionSaveInfo.remainValuables", saved.transfusionSaveInfo?.remainValuables, price);
        return saved;
    }

    public ArmorySaveData LoadArmory() => world.OneData<ArmorySaveData>();

    /// <summary>Saves the armory's open craft, or that it has none.</summary>
    public void SaveArmory(Entity armoryEntity)
    {
        if (!armoryEntity.With<BuildingComponent>().With<ArmoryComponent>())
            return;

        ref var record = ref world.OneData<ArmorySaveData>();
        record = armoryEntity.With<ArmoryCraft>().With<TransfusionGoal>()
            ? new()
            {
                equipmentId = armoryEntity.GetComponent<ArmoryCraft>().equipmentId,
                transfusionSaveInfo = Payments.ProgressOf(armoryEntity),
            }
            : new() { equipmentId = "" };
        saves.Save(ArmoryAPI.SaveKey, record);
    }
}
