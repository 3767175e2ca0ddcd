using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.Buildings.Settings;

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

    // What is left to pay of each site, from nothing up to its price. Levels are held to their tables where a
    // building takes its table.
    private BuildingsSaveData InRange(BuildingsSaveData saved, SaveRange range)
    {
        var configs = _world.OneData<BuildingsConfigData>().configs;
        foreach (var (id, progress) in saved.progress ?? [])
            range.Remains(
                $"progress.{id}.remainValuables",
                progress?.remainValuables,
                configs.GetValueOrDefault(id)?.cost
            );
        return saved;
    }
}
