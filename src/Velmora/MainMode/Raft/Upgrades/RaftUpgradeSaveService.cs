using Velmora.Game.Common.Save;

namespace Velmora.MainMode.Raft.Upgrades;

/// <summary>Keeps the one-data <see cref="RaftUpgradesSaveData"/> and its save in step.</summary>
[InjectService(typeof(MainModeModule))]
public sealed class RaftUpgradeSaveService(DataWorld world, SaveAPI saves)
{
    public const string SaveKey = "raftUpgrades";

    public void LoadRaftUpgrades()
    {
        saves.TryLoad(SaveKey, out RaftUpgradesSaveData data);
        data.activeUpgrades ??= [];
        world.ReplaceOneData(data);
    }

    public void SaveRaftUpgradeProgress(string upgradeId, int progress) => Save(upgradeId, progress);

    public void SaveRaftUpgrade(string upgradeId)
    {
        world.OneData<RaftUpgradesSaveData>().activeUpgrades.Add(upgradeId);
        Save(current: null, progress: null);
    }

    private void Save(string? current, int? progress)
    {
        ref var data = ref world.OneData<RaftUpgradesSaveData>();
        (data.currentUpgrade, data.progress) = (current, progress);
        saves.Save(SaveKey, data);
    }
}
