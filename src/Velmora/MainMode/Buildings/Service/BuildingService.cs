/*
 * Carries a site from its first payment to the finished building. BuildingInitSystem wires
 * ProcessTransfusion and ProcessFinishBuilding as callbacks of the transfusion components, so a
 * poured batch enters by the first and full payment by the second. Both end up in
 * BuildingSaveService, while FinishBuilding alone serves buildings that the save already lists as
 * finished. The state stays on the entity, in BuildingArea, TransfusionGoal and the view that
 * BuildingComponent holds.
 */
using Velmora.Game.Audio;
using Velmora.Game.Common.Timers;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Events;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Service;

/// <summary>Takes a site through its stages to the finished building.</summary>
[InjectService(typeof(BuildingModule))]
public sealed class BuildingService(DataWorld world, BuildingSaveService saveService)
{
    private const float JustBuiltSeconds = 0.2f;

    /// <summary>A batch has been poured into the site.</summary>
    public void ProcessTransfusion(Entity building, string valuableId)
    {
        world.RiseEvent(new OnBuildingAreaAcceptedTransfusionValuableEvent(building, valuableId));
        UpdateBuildProgress(building);
        ViewOf(building).PlayBatch();
        saveService.SaveBuilding(building);
    }

    /// <summary>Shows what is left to pay, and goes up one stage if its share of the cost is paid.</summary>
    public void UpdateBuildProgress(Entity building)
    {
        UpdateUI(building);
        var area = building.GetComponent<BuildingArea>();
        var nextStage = area.currentStage + 1;
        if (
            nextStage >= area.stagesCount
            || !world.OneData<BuildingsConfigData>().configs.TryGetValue(building.BuildingId, out var config)
        )
            return;

        // Units of different valuables weigh the same. With a cost of 60 wood and 30 stone and 3
        // stages, the total is 90 and each stage takes 30, so stage 1 needs 30 units paid and
        // stage 2 needs 60. Stage 3 is never entered here, as the check above stops at
        // stagesCount.
        var total = Total(config.cost);
        var paid = total - Total(building.GetComponent<TransfusionGoal>().requiredValuables);
        if (nextStage * (total / area.stagesCount) > paid)
            return;

        // Written to the component itself, since a change to the local area need not reach it.
        building.GetComponent<BuildingArea>().currentStage = nextStage;
        ViewOf(building).UpdateStage(nextStage);
    }

    public void UpdateUI(Entity building)
    {
        if (!building.HasComponent<TransfusionGoal>())
            return;

        foreach (var (id, count) in building.GetComponent<TransfusionGoal>().requiredValuables)
            ViewOf(building).BuildAreaPrice.SetValuableCount(id, count);
    }

    /// <summary>The site has been paid in full.</summary>
    public void ProcessFinishBuilding(Entity building)
    {
        // Has to come before the save: it removes BuildingArea, and without that SaveBuilding
        // would still file the building as a site in progress.
        FinishBuilding(building);
        ViewOf(building).PlayFinish();
        world.RiseEvent(new OnBuildingProcessFinishedEvent(building));
        saveService.SaveBuilding(building);
        MarkJustBuilt(building);
    }

    /// <summary>Turns a site into a building of its kind. It announces and saves nothing.</summary>
    public void FinishBuilding(Entity building)
    {
        var view = ViewOf(building);
        view.SetFinished();
        view.BuildingProto.FillEntity(building);
        building.RemoveComponent<BuildingArea>().RemoveComponent<TransfusionTarget>().AddTag<BuildingFinishedTag>();
        var sounds = world.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds();
        world.PlaySpatialSound(sounds.buildFinishedSound.Id, view.SceneObject);
    }

    public void MarkJustBuilt(Entity building)
    {
        // SettledBuildingRule turns visitors away from the building's parts while this tag is on,
        // here for 0.2 seconds. The alive check covers a building that is destroyed before the
        // delay ends.
        building.AddTag<JustBuiltTag>();
        DelayedFactory
            .After(JustBuiltSeconds)
            .If(() => building.IsAlive())
            .Do(() => building.RemoveComponent<JustBuiltTag>());
    }

    private static BuildingView ViewOf(Entity building) => building.GetComponent<BuildingComponent>().view;

    /// <summary>
    /// Added up as long, because Sum over int throws once the counts together pass int.MaxValue.
    /// </summary>
    private static long Total(Dictionary<string, int> counts) => counts.Values.Sum(count => (long)count);
}
