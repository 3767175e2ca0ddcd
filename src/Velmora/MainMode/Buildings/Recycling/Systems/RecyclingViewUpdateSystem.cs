/*
 * Keeps a recycling building's view in step with its state. The cycle's events show, move and hide
 * the bar, while changes of count or level redraw both storages. Nothing is remembered between
 * events: each handler reads the components as they are at that moment.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Events;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>The bar follows the cycle, and the stacks follow the storages.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingViewUpdateSystem
    : ISubscribeActivateSystem<OnRecyclingStartedEvent>,
        ISubscribeActivateSystem<OnRecyclingProgressChangedEvent>,
        ISubscribeActivateSystem<OnRecyclingCompletedEvent>,
        ISubscribeActivateSystem<ValuableCountChangedEvent>,
        ISubscribeActivateSystem<OnEntityUpgradedEvent>
{
    /// <summary>
    /// Showing the bar also sets it to zero, so a new cycle does not begin with the old fill.
    /// </summary>
    public void HandleEvent(OnRecyclingStartedEvent ev) => ev.buildingEntity.RecyclingView.SetProgressActive(true);

    public void HandleEvent(OnRecyclingProgressChangedEvent ev)
    {
        var building = ev.buildingEntity.GetComponent<RecyclingBuilding>();
        // The bar takes a fraction, so 3 seconds of a 12-second cycle give 0.25.
        building.view.SetProgress(
            ev.buildingEntity.GetComponent<RecyclingProgress>().progress / building.recyclingDuration
        );
    }

    public void HandleEvent(OnRecyclingCompletedEvent ev) => ev.buildingEntity.RecyclingView.SetProgressActive(false);

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        // The count changes on a storage entity, so the building is reached through its parent.
        // Other holders of valuables are ignored.
        if (ev.entity.TryGetRecyclingBuilding(out var building))
            ShowStorages(building);
    }

    public void HandleEvent(OnEntityUpgradedEvent ev)
    {
        // A building can be upgraded before its storages exist, and reading their counts would
        // then fail; the init system draws them itself.
        if (ev.upgradeableEntity.With<RecyclingBuilding>().With<InitializedTag>())
            ShowStorages(ev.upgradeableEntity);
    }

    /// <summary>
    /// Redraws both storages whichever of them changed, and needs both to exist.
    /// </summary>
    private static void ShowStorages(Entity building)
    {
        building.RecyclingView.ReceptionStorage.SetStorage(building.ReceptionCount, building.ReceptionCapacity);
        building.RecyclingView.PickupStorage.SetStorage(building.PickupCount);
    }
}
