/*
 * Starts and stops payments on the enter and leave calls of BaseBuildingAreaSystem.
 */
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>The hero pays for a site while he is in its construction area.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class BuildingConstructionSystem : BaseBuildingAreaSystem<BuildingConstructionAreaTag>
{
    protected override void OnEntered(Entity visitor, Entity building)
    {
        if (building.With<BuildingArea>().With<TransfusionGoal>())
            Payments.Start(visitor, building);
    }

    protected override void OnLeft(Entity visitor, Entity building)
    {
        // The site may have been paid off while the visitor stood in it. FinishBuilding has then
        // removed BuildingArea, and there is no payment left to stop.
        if (building.With<BuildingArea>().With<TransfusionGoal>())
            Payments.Stop(visitor, building);
    }
}
