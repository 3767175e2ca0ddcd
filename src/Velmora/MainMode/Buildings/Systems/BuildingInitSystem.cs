/*
 * Answers each BuildingInitRequest by restoring the entity from BuildingsSaveData and raising
 * OnBuildingRestoredEvent, first at Init and then on every Run. An entity with a TransfusionTarget
 * is a site: InitBuildingArea finishes it at once if its id is saved as finished, and otherwise
 * opens a bill for what is still due. The callbacks set up with that bill lead later payments into
 * BuildingService. The saved record must be in place beforehand, which BuildingLoadSystem sees to
 * in PreInit.
 */
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.Buildings.Events;
using Velmora.MainMode.Buildings.Service;
using Velmora.MainMode.Quests;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Components;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>Gives each new building its saved state: finished at its level, or a site with what is left to pay.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class BuildingInitSystem : IInitSystem, IRunSystem
{
    private const string UnconfiguredCostId = "wood";

    private DataWorld _world = null!;
    private BuildingService _service = null!;
    private ValuablesSettings _valuables = null!;

    private BuildingsSaveData Saved => _world.OneData<BuildingsSaveData>();

    public void Init() => InitRequested(hidesFinished: false);

    public void Run() => InitRequested(hidesFinished: true);

    /// <summary>
    /// Sites wait for their quest in either case. A finished building whose quest is unavailable
    /// stays visible when it is requested at Init, but is hidden when it is requested during a Run.
    /// </summary>
    private void InitRequested(bool hidesFinished)
    {
        using var requested = _world.Select<BuildingInitRequest>().With<BuildingComponent>();
        foreach (var building in requested.GetEntities())
        {
            // Taken off first, so that the next Run does not restore the same building again.
            building.RemoveComponent<BuildingInitRequest>();
            if (building.HasComponent<TransfusionTarget>())
                InitBuildingArea(building);
            // Checked after InitBuildingArea, because FinishBuilding removes BuildingArea and
            // fills the entity from its prototype, so a site finished just now can qualify here.
            if (building.With<UpgradeableComponent>().Without<BuildingArea>())
                RestoreLevel(building);
            if (hidesFinished || building.HasComponent<BuildingArea>())
                HideUntilItsQuest(building);
            _world.RiseEvent(new OnBuildingRestoredEvent(building));
        }
    }

    private void InitBuildingArea(Entity building)
    {
        if (Saved.finished.ContainsKey(building.BuildingId))
        {
            _service.FinishBuilding(building);
            return;
        }

        // The bill comes first, since UpdateBuildProgress works out the paid share from the
        // TransfusionGoal that it adds.
        OpenBill(building);
        _service.UpdateBuildProgress(building);
        Payments.CompleteIfPaid(building);
    }

    private void OpenBill(Entity building)
    {
        var due = StillDue(building.BuildingId);
        ref var target = ref building.GetComponent<TransfusionTarget>();
        target.sources = [];
        target.onAcceptValuable = (valuableId, _) => _service.ProcessTransfusion(building, valuableId);
        building.AddComponent(
            new TransfusionGoal { requiredValuables = due, onFull = () => _service.ProcessFinishBuilding(building) }
        );

        foreach (var (id, count) in due)
        {
            if (_valuables.TryGetItem(id, out var valuable))
                building.GetComponent<BuildingComponent>().view.BuildAreaPrice.AddValuable(valuable, count);
        }
    }

    /// <summary>
    /// Saved remains win over the configured cost. The cost is copied, so that changes to the bill
    /// do not reach the config. With neither, the site asks for int.MaxValue wood, which keeps it
    /// from passing as paid.
    /// </summary>
    private Dictionary<string, int> StillDue(string buildingId)
    {
        if (Payments.SavedRemains(Saved.progress.GetValueOrDefault(buildingId), _valuables) is { } remains)
            return remains;

        return _world.OneData<BuildingsConfigData>().configs.TryGetValue(buildingId, out var config)
            ? new(config.cost)
            : new() { [UnconfiguredCostId] = int.MaxValue };
    }

    // The build quest shows it again when it starts.
    private void HideUntilItsQuest(Entity building)
    {
        if (_world.GetAPI<QuestAPI, QuestModule>().GetUnavailableQuestBuildingsId().Contains(building.BuildingId))
            building.GetComponent<BuildingComponent>().view.SceneObject.IsActive = false;
    }

    /// <summary>
    /// A building with no entry in finished gets level 1.
    /// </summary>
    private void RestoreLevel(Entity building) =>
        building.GetComponent<UpgradeableComponent>().currentLevel = Saved.finished.GetValueOrDefault(
            building.BuildingId,
            BuildingSaveService.FirstLevel
        );
}
