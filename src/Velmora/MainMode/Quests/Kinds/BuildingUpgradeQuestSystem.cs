/*
 * Sets the quest's progress to the building's current level, at each review and again after a
 * building is restored or an entity is upgraded.
 */
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Events;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>The progress is the building's level.</summary>
public sealed class BuildingUpgradeQuestSystem
    : BaseQuestSystem<BuildingUpgradeQuest>,
        ISubscribeActivateSystem<OnBuildingRestoredEvent>,
        ISubscribeActivateSystem<OnEntityUpgradedEvent>
{
    public void HandleEvent(OnBuildingRestoredEvent ev) => Review();

    public void HandleEvent(OnEntityUpgradedEvent ev) => Review();

    protected override void Review(BuildingUpgradeQuest quest)
    {
        var building = _world.FindBuilding(quest.buildingId);
        // ReachLevel adds only the difference: with progress 1 and level 3 it counts 2. A building
        // without the component leaves the progress as it was.
        if (building.With<UpgradeableComponent>())
            ReachLevel(building.GetComponent<UpgradeableComponent>().currentLevel);
    }
}
