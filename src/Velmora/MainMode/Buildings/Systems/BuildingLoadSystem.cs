using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Buildings.Settings;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>Reads the saved buildings. Those that the game no longer has stay in the record.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class BuildingLoadSystem : IPreInitSystem
{
    private DataWorld _world = null!;
    private SaveAPI _saves = null!;
    private BuildingsSettings _settings = null!;

    public void PreInit()
    {
        _saves.TryLoadInRange(BuildingAPI.SaveKey, InRange, out BuildingsSaveData record);
        record.progress ??= [];
        record.finished ??= [];
        _world.ReplaceOneData(record);

        foreach (var id in record.progress.Keys.Concat(record.finished.Keys))
        {
            if (!_settings.ContainsItem(id))
                Log.Warning($"[Buildings] The saved game names the unknown building '{id}'.");
        }
    }

    // What is left to pay of each site, from nothing up to its price. A finished building's level out of its table
    // lets the backup's copy win; with none, the building sets the level aside itself when it takes its table.
    private BuildingsSaveData InRange(BuildingsSaveData saved, SaveRange range)
    {
        var configs = _world.OneData<BuildingsConfigData>().configs;
        foreach (var (id, progress) in saved.progress ?? [])
            range.Remains(
                $"progress.{id}.remainValuables",
                progress?.remainValuables,
                configs.GetValueOrDefault(id)?.cost
            );
        foreach (var (id, level) in saved.finished ?? [])
        {
            if (TableOf(id) is { Count: > 0 } table)
                range.Judged(level, table[0].level, table[^1].level);
        }

        return saved;
    }

    private IUpgradeTableInfo<UpgradeLevelInfo>? TableOf(string id)
    {
        if (
            _world.IsOneDataExists<ProductionBuildingConfigsData>()
            && _world.OneData<ProductionBuildingConfigsData>().configs.GetValueOrDefault(id) is { } production
        )
            return production.capacityUpgrade.upgradeTable;
        if (
            _world.IsOneDataExists<RecyclingBuildingConfigsData>()
            && _world.OneData<RecyclingBuildingConfigsData>().configs.GetValueOrDefault(id) is { } recycling
        )
            return recycling.capacityUpgrade.upgradeTable;
        return null;
    }
}
