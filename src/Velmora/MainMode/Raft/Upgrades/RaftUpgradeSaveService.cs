/*
 * Loads the raft's upgrades into the world's one-data and writes them out after each change. Both
 * public saves end in Save, which sets the current upgrade and its paid count together, so
 * finishing one clears both. Load before saving, because SaveRaftUpgrade needs the set that
 * loading provides.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.Raft.Configs;

namespace Velmora.MainMode.Raft.Upgrades;

/// <summary>Keeps the one-data <see cref="RaftUpgradesSaveData"/> and its save in step.</summary>
[InjectService(typeof(MainModeModule))]
public sealed class RaftUpgradeSaveService(DataWorld world, SaveAPI saves)
{
    public const string SaveKey = "raftUpgrades";

    public void LoadRaftUpgrades()
    {
        saves.TryLoadInRange(SaveKey, InRange, out RaftUpgradesSaveData data);
        // A save that lacks the set leaves it null, and RaftUpgradesLoadSystem loops over it
        // without a check.
        data.activeUpgrades ??= [];
        world.ReplaceOneData(data);
    }

    // The paid count of the upgrade under way, up to its price.
    private RaftUpgradesSaveData InRange(RaftUpgradesSaveData saved, SaveRange range)
    {
        if (saved.progress is not { } paid)
            return saved;

        // An id that the config lacks has no price to hold the count to, so that count is checked
        // without one.
        return
            saved.currentUpgrade is { } id && world.OneData<RaftConfigData>().upgrades.TryGetValue(id, out var upgrade)
            ? saved with
            {
                progress = range.Progress("progress", paid, upgrade.price.valuableCount),
            }
            : saved with
            {
                progress = range.Count("progress", paid),
            };
    }

    public void SaveRaftUpgradeProgress(string upgradeId, int progress) => Save(upgradeId, progress);

    public void SaveRaftUpgrade(string upgradeId)
    {
        world.OneData<RaftUpgradesSaveData>().activeUpgrades.Add(upgradeId);
        Save(current: null, progress: null);
    }

    private void Save(string? current, int? progress)
    {
        // Taken by reference, so that the assignment changes the stored struct and not a copy.
        ref var data = ref world.OneData<RaftUpgradesSaveData>();
        (data.currentUpgrade, data.progress) = (current, progress);
        saves.Save(SaveKey, data);
    }
}
