using Velmora.Game.Common.Save;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Data;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.MainMode.NPC.Service;

[InjectService(typeof(NpcModule))]
public sealed class NpcSaveService(DataWorld world, SaveAPI saves)
{
    public const string SaveKey = "npcSaves";

    private Dictionary<string, NpcSaveData> Entries => world.OneData<NpcAllSaveData>().saves ??= [];

    public void Init() => world.ReplaceOneData(saves.Load<NpcAllSaveData>(SaveKey));

    /// <summary>An empty entry for a worker who has never been saved.</summary>
    public NpcSaveData LoadNpc(string id) => Entries.GetValueOrDefault(id);

    public void SaveNpc(Entity entity)
    {
        var worker = entity.GetComponent<NpcWorker>();
        Entries[worker.id] = new NpcSaveData
        {
            name = worker.name,
            valuablesCount = worker.CountIn(entity),
            productivityLevel = GetUpgradeMarkerLevel<NpcProductivityUpgradeTag>(entity),
            backpackCapacityLevel = GetUpgradeMarkerLevel<NpcBackpackCapacityUpgradeTag>(entity),
        };
        saves.Save(SaveKey, world.OneData<NpcAllSaveData>());
    }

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
