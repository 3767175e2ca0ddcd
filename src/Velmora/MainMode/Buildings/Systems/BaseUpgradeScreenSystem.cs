using Velmora.Game.UI;
using Velmora.MainMode.Buildings.Events;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Providers;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>The button of a building with <typeparamref name="TKind"/> opens a screen with a list of upgrades.</summary>
public abstract class BaseUpgradeScreenSystem<TKind>
    : ISubscribeActivateSystem<OnBuildingInteractionButtonClickedEvent>,
        IDeactivateSystem
    where TKind : struct
{
    protected DataWorld _world = null!;

    private UpgradeViewController? _rows;

    protected abstract UIUpgradeScreen Screen { get; }

    public void HandleEvent(OnBuildingInteractionButtonClickedEvent ev)
    {
        if (!ev.building.With<TKind>() || Screen.IsShown)
            return;

        Screen.Show();
        Screen.OnHidden += ClearRows;
        _rows = _world.GetAPI<UpgradeablesAPI, UpgradeablesModule>().CreateUpgradeViewController(Screen.UpgradeView);
        _rows.Initialize(Prepare(ev.building));
    }

    // The screen outlives the island, but its rows do not.
    public void Deactivate()
    {
        if (_rows is null)
            return;

        ClearRows(Screen);
        Screen.Hide();
    }

    /// <summary>Writes whatever else the screen says of the building, and gives its rows.</summary>
    protected abstract IEnumerable<IUpgradeableEntityInfoProvider> Prepare(Entity building);

    protected virtual void OnClosed() { }

    private void ClearRows(UIScreen screen)
    {
        screen.OnHidden -= ClearRows;
        _rows?.Deinitialize();
        _rows = null;
        OnClosed();
    }
}
