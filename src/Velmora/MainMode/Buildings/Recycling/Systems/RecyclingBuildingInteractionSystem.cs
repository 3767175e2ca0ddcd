using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.View;
using Velmora.MainMode.Buildings.Settings;
using Velmora.MainMode.Buildings.Systems;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.UpgradeablesFeature.Events;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>A recycling building's button opens its one upgrade, under a title with its level.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingBuildingInteractionSystem
    : BaseUpgradeScreenSystem<RecyclingBuilding>,
        ISubscribeActivateSystem<OnEntityUpgradedEvent>
{
    private UIRecyclingBuildingInteractionScreen _screen = null!;
    private BuildingsSettings _buildings = null!;

    protected override UIUpgradeScreen Screen => _screen;

    public void HandleEvent(OnEntityUpgradedEvent ev)
    {
        if (ev.upgradeableEntity.With<RecyclingBuilding>().With<BuildingComponent>() && _screen.IsShown)
            WriteTitle(ev.upgradeableEntity);
    }

    protected override IEnumerable<IUpgradeableEntityInfoProvider> Prepare(Entity building)
    {
        WriteTitle(building);
        return [BuildingUpgrades.RowOf(building)];
    }

    private void WriteTitle(Entity building) =>
        _screen.SetInfo(_buildings[building.BuildingId].Name, BuildingUpgrades.RowOf(building).CurrentLevel);
}
