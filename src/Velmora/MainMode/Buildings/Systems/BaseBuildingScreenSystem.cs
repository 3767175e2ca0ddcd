/*
 * Adds a title to the screen flow of BaseUpgradeScreenSystem, for buildings with a single upgrade
 * row. On a button click the base class calls Prepare, which writes the title and returns the row.
 * Upgrades made while the screen is open come in through HandleEvent, which writes the title again
 * so that its level keeps up.
 */
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Settings;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.UpgradeablesFeature.Events;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>A building's button opens its one upgrade, under a title with its name and level.</summary>
public abstract class BaseBuildingScreenSystem<TKind, TScreen>
    : BaseUpgradeScreenSystem<TKind>,
        ISubscribeActivateSystem<OnEntityUpgradedEvent>
    where TKind : struct
    where TScreen : UIBuildingScreen
{
    protected TScreen _screen = null!;
    protected BuildingsSettings _buildings = null!;

    protected override UIUpgradeScreen Screen => _screen;

    public void HandleEvent(OnEntityUpgradedEvent ev)
    {
        // A hidden screen can be skipped, because Prepare writes the title at the next opening.
        if (ev.upgradeableEntity.With<TKind>().With<BuildingComponent>() && _screen.IsShown)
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
