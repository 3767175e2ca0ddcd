using Velmora.Game.Common.Components;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.NPC.Settings;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.NPC;

/// <summary>The workers' rows for the upgrade screens. A worker who is not on the islands has rows of level 0.</summary>
public sealed class NpcAPI(DataWorld world, NpcWorkersRoster roster) : ModuleAPI<NpcModule>(world)
{
    private Dictionary<string, NpcWorkerConfig> Configs => World.OneData<NpcWorkerConfigsData>().configs;

    /// <summary>The rows of those at work, and then those of the biome's workers who are still to come.</summary>
    public IEnumerable<IUpgradeableEntityInfoProvider> GetAllNpcsUpgrades(string? biomeId)
    {
        using var workers = World.Select<NpcWorker>().With<InitializedTag>();
        var live = workers.ToEntitiesEnumerable().SelectMany(GetNpcUpgrades);
        return [.. live.Concat(GetNpcsUpgradesFromConfig(biomeId)).DistinctBy(row => row.Id)];
    }

    /// <summary>Productivity, then capacity.</summary>
    public IEnumerable<IUpgradeableEntityInfoProvider> GetNpcUpgrades(Entity npcEntity) =>
        npcEntity.UpgradeMarkers().Select(BuildingUpgrades.RowOf);

    /// <exception cref="KeyNotFoundException">No such worker is configured.</exception>
    public IEnumerable<IUpgradeableEntityInfoProvider> GetNpcUpgrades(string npcId) =>
        World.TryFindWorker(npcId, out var worker)
            ? GetNpcUpgrades(worker)
            : GetNpcUpgradesFromConfig(npcId, Configs[npcId]);

    public IEnumerable<IUpgradeableEntityInfoProvider> GetNpcUpgradesFromConfig(string npcId, NpcWorkerConfig npcConfig)
    {
        yield return BuildingUpgrades.Unbuilt(npcConfig.capacityUpgrade, roster[npcId].BackpackCapacityUpgradeSettings);
        yield return BuildingUpgrades.Unbuilt(npcConfig.productivityUpgrade, roster[npcId].ProductivityUpgradeSettings);
    }

    public List<IUpgradeableEntityInfoProvider> GetNpcsUpgradesFromConfig(string? biomeId) =>
        [
            .. Configs
                .Where(entry => entry.Value.biomeId.EqualsOrNull(biomeId))
                .SelectMany(entry => GetNpcUpgradesFromConfig(entry.Key, entry.Value)),
        ];
}
