/*
 * Keeps a dungeon entrance's door in step with its building, playing the opening when construction
 * ends and setting it open directly on a restore.
 */
using Velmora.Battle.DungeonsFeature.View;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Events;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>An entrance's door swings open when it is finished, and stands open ever after.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class DungeonEntranceViewSystem
    : ISubscribeInitSystem<OnBuildingProcessFinishedEvent>,
        ISubscribeInitSystem<OnBuildingRestoredEvent>
{
    public void HandleEvent(OnBuildingProcessFinishedEvent ev) => DoorOf(ev.buildingEntity)?.PlayOpen();

    public void HandleEvent(OnBuildingRestoredEvent ev) => DoorOf(ev.buildingEntity)?.SetOpen();

    /// <summary>
    /// Null for a building without a DungeonEntrance, which makes both handlers do nothing for it.
    /// </summary>
    private static DungeonEntranceView? DoorOf(Entity building) =>
        building.With<DungeonEntrance>() ? building.GetComponent<DungeonEntrance>().entranceView : null;
}
