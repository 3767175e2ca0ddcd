using Velmora.Game.Common.Save;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Player;

namespace Velmora.Game.Equipment.Service;

[InjectService(typeof(EquipmentModule))]
public sealed class EquipmentSaveService(DataWorld world)
{
    public const string SaveKey = "EquipmentSave";

    // The save module is set up beside this one, so it cannot be injected.
    private SaveAPI Saves => world.GetModule<GameModule>().Require<SaveAPI>();

    /// <summary>Reads the saved game into <see cref="EquipmentSaveData"/>.</summary>
    public void LoadSaveData()
    {
        Saves.TryLoadInRange(SaveKey, InRange, out EquipmentSaveData saved);
        saved.items ??= [];
        saved.materials ??= [];
        world.CreateOneData(saved);
    }

    // A copy's level starts at 1. It has no ceiling: a level past the last upgrade only goes unupgraded.
    private static EquipmentSaveData InRange(EquipmentSaveData saved, SaveRange range)
    {
        foreach (var (id, copies) in saved.items ?? [])
        {
            for (var copy = 0; copy < copies.Count; copy++)
            {
                copies[copy] = copies[copy] with
                {
                    level = range.Level($"items.{id}.{copy}.level", copies[copy].level, 1, int.MaxValue),
                };
            }
        }

        range.Counts("materials", saved.materials);
        return saved;
    }

    /// <summary>Saves all owned items and materials. Saved items that the configuration lacks stay as they were.</summary>
    public void SaveEquipment()
    {
        ref var saved = ref world.OneData<EquipmentSaveData>();
        var known = world.OneData<EquipmentSettingsData>().equipmentConfig.Items;
        saved.items = saved.items.Where(entry => !known.ContainsKey(entry.Key)).ToDictionary();

        using var owned = world.Select<EquipmentComponent>();
        foreach (var entity in owned.GetEntities())
        {
            var item = entity.GetComponent<EquipmentComponent>();
            saved.items.TryAdd(item.id, []);
            saved
                .items[item.id]
                .Add(
                    new EquipmentItemSaveInfo
                    {
                        level = item.level,
                        rarity = item.rarity,
                        isEquipped = entity.HasComponent<EquipmentUsingTag>(),
                    }
                );
        }

        if (world.Player.TryGetComponent(out EquipmentMaterialsCollector collector))
            saved.materials = new(collector.materials);
        Saves.Save(SaveKey, saved);
    }
}
