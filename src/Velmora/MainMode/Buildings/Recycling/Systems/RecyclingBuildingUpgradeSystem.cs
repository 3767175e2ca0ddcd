/*
 * Carries the capacity of a building's upgrade level over to its reception entity, where the
 * filling and the display read it.
 */
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.UpgradeablesFeature.Systems;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>A level sets the capacity of the reception.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingBuildingUpgradeSystem
    : BaseApplyUpgradeSystem<RecyclingBuilding, RecyclingBuildingUpgradeLevelInfo>
{
    protected override void Apply(Entity entity, RecyclingBuildingUpgradeLevelInfo level)
    {
        // Before initialisation there is no reception to write to, and the init system takes the
        // capacity from the upgrade itself.
        if (entity.Reception.IsAlive())
            entity.Reception.GetComponent<RecyclingReceptionStorage>().capacity = level.capacity;
    }
}
