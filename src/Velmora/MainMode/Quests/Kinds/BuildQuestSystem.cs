/*
 * Keeps a build quest in step with its building. A restored building or a finished building
 * process leads back to Review, which has three outcomes: the configured cost when no building is
 * found, the remaining price while it is still a building area, or completion. An accepted
 * valuable only refreshes its own entry of the price.
 */
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Reveals the site, shows what it still costs, and completes when the building stands.</summary>
public sealed class BuildQuestSystem
    : BaseQuestSystem<CompleteBuildQuest>,
        ISubscribeActivateSystem<OnBuildingRestoredEvent>,
        ISubscribeActivateSystem<OnBuildingProcessFinishedEvent>,
        ISubscribeActivateSystem<OnBuildingAreaAcceptedTransfusionValuableEvent>
{
    public void HandleEvent(OnBuildingRestoredEvent ev) => Review();

    public void HandleEvent(OnBuildingProcessFinishedEvent ev) => Review();

    public void HandleEvent(OnBuildingAreaAcceptedTransfusionValuableEvent ev)
    {
        // The id check keeps payments to other sites off this quest's card.
        if (IsLive(out var quest) && quest.buildingId == ev.buildingEntity.BuildingId)
            UpdatePrice(ev.buildingEntity, ev.valuableId);
    }

    protected override void Review(CompleteBuildQuest quest)
    {
        var building = _world.FindBuilding(quest.buildingId);
        if (!building.IsAlive())
        {
            ShowConfiguredCost(quest.buildingId);
            return;
        }

        building.GetComponent<BuildingComponent>().view.SceneObject.IsActive = true;
        // The quest stays open as long as the entity carries BuildingArea; without it the building
        // counts as standing.
        if (building.HasComponent<BuildingArea>())
            ShowPrice(building);
        else
            Complete();
    }

    // The costs are not loaded in a dungeon.
    private void ShowConfiguredCost(string buildingId)
    {
        if (_world.IsOneDataExists<BuildingsConfigData>())
            _ui.ShowTransfusionGoal(_world.OneData<BuildingsConfigData>().configs[buildingId].cost);
    }
}
