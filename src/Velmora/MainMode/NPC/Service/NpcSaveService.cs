/*
 * Keeps each worker's name, load and upgrade levels in one record, keyed by worker id and held in
 * the world's data. Init has to run before LoadNpc can find stored entries; it passes the loaded
 * record through InRange first. SaveNpc builds one worker's entry from his live state and writes
 * the whole record.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.NPC.Data;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.MainMode.NPC.Service;

[InjectService(typeof(NpcModule))]
public sealed class NpcSaveService(DataWorld world, SaveAPI saves)
{
    public const string SaveKey = "npcSaves";

    /// <summary>
    /// Creates the dictionary on first use and keeps it in the world's data, so a record without
    /// one needs no special case.
    /// </summary>
    private Dictionary<string, NpcSaveData> Entries => world.OneData<NpcAllSaveData>().saves ??= [];

    public void Init()
    {
        saves.TryLoadInRange(SaveKey, InRange, out NpcAllSaveData saved);
        world.ReplaceOneData(saved);
    }

    /// <summary>An empty entry for a worker who has never been saved.</summary>
    public NpcSaveData LoadNpc(string id) => Entries.GetValueOrDefault(id);

    public void SaveNpc(Entity entity)
    {
        var worker = entity.GetComponent<NpcWorker>();
        // The entry is replaced, not merged, so the levels must be readable from the worker's
        // markers at this moment.
        Entries[worker.id] = new NpcSaveData
        {
            name = worker.name,
            valuablesCount = worker.CountIn(entity),
            productivityLevel = GetUpgradeMarkerLevel<NpcProductivityUpgradeTag>(entity),
            backpackCapacityLevel = GetUpgradeMarkerLevel<NpcBackpackCapacityUpgradeTag>(entity),
        };
        saves.Save(SaveKey, world.OneData<NpcAllSaveData>());
    }

    private NpcAllSaveData InRange(NpcAllSaveData saved, SaveRange range)
    {
        var configs = world.OneData<NpcWorkerConfigsData>().configs;
        // Goes over a copy because the loop writes into the same dictionary. A record without a
        // dictionary gives no rounds.
        foreach (var (id, npc) in saved.saves?.ToArray() ?? [])
        {
            // Null for an id that has no configuration; its entry stays, and its levels are
            // checked without a table.
            var config = configs.GetValueOrDefault(id);
            saved.saves![id] = npc with
            {
                valuablesCount = range.Count($"saves.{id}.valuablesCount", npc.valuablesCount),
                productivityLevel = UpgradeableUtils.SavedLevel(
                    range,
                    $"saves.{id}.productivityLevel",
                    npc.productivityLevel,
                    config?.productivityUpgrade.upgradeTable
                ),
                backpackCapacityLevel = UpgradeableUtils.SavedLevel(
                    range,
                    $"saves.{id}.backpackCapacityLevel",
                    npc.backpackCapacityLevel,
                    config?.capacityUpgrade.upgradeTable
                ),
            };
        }

        return saved;
    }

    /// <summary>
    /// Finds the level on the marker that carries the tag. Null means that there is no such marker,
    /// and NpcInitSystem reads a null level as the first.
    /// </summary>
    private static int? GetUpgradeMarkerLevel<TTag>(Entity worker)
        where TTag : struct
    {
        foreach (var marker in worker.UpgradeMarkers())
        {
            if (marker.HasComponent<TTag>())
                return marker.GetComponent<UpgradeableComponent>().currentLevel;
        }

        return null;
    }
}
