/*
 * Saves a building when it is upgraded, so that its new level is recorded, and passes over other
 * entities, which BuildingSaveService would log as errors.
 */
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Service;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.Buildings.Systems;

[EcsSystem(typeof(BuildingModule))]
public sealed class BuildingUpgradeSaveSystem : ISubscribeActivateSystem<OnEntityUpgradedEvent>
{
    private BuildingSaveService _saveService = null!;

    public void HandleEvent(OnEntityUpgradedEvent ev)
    {
        if (ev.upgradeableEntity.With<BuildingComponent>())
            _saveService.SaveBuilding(ev.upgradeableEntity);
    }
}
