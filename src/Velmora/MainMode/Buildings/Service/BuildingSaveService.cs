/*
 * Records a building in the shared BuildingsSaveData and hands the whole record to the save API,
 * under progress while it has both BuildingArea and TransfusionGoal, and under finished otherwise.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.MainMode.Buildings.Service;

[InjectService(typeof(BuildingModule))]
public sealed class BuildingSaveService(DataWorld world, SaveAPI saves)
{
    public const int FirstLevel = 1;

    /// <summary>Saves what is left to pay of a site, or the level of a finished building.</summary>
    public void SaveBuilding(Entity building)
    {
        if (!building.With<BuildingComponent>())
        {
            Log.Error($"Entity {building.Id} is not a building!");
            return;
        }

        ref var record = ref world.OneData<BuildingsSaveData>();
        // Both dictionaries must exist before the record is passed on, because the writers below
        // index into them and what they add has to end up in the record saved here.
        record.progress ??= [];
        record.finished ??= [];
        if (building.With<BuildingArea>().With<TransfusionGoal>())
            SaveProgress(building, record);
        else
            SaveFinished(building, record);
        saves.Save(BuildingAPI.SaveKey, record);
    }

    private static void SaveProgress(Entity building, BuildingsSaveData record) =>
        record.progress[building.BuildingId] = Payments.ProgressOf(building);

    /// <summary>
    /// A building without an UpgradeableComponent is stored at level 1. Dropping its progress entry
    /// leaves no unpaid remainder beside the finished level.
    /// </summary>
    private static void SaveFinished(Entity building, BuildingsSaveData record)
    {
        record.finished[building.BuildingId] = building.HasComponent<UpgradeableComponent>()
            ? building.GetComponent<UpgradeableComponent>().currentLevel
            : FirstLevel;
        record.progress.Remove(building.BuildingId);
    }
}
