using Velmora.MainMode.Biomes;
using Velmora.MainMode.Buildings.CentralPier;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Providers;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>Shows a list of upgrades, made afresh each time, while <typeparamref name="TModule"/> is active.</summary>
public abstract class BaseUpgradeModuleScreenSystem<TModule> : IActivateSystem, IDeactivateSystem
    where TModule : BaseModule
{
    protected DataWorld _world = null!;
    private UpgradeViewController? _rows;

    protected abstract UIUpgradeModuleScreen Screen { get; }

    protected IUpgradeableEntityInfoProvider PierRow =>
        _world.GetAPI<CentralPierAPI, CentralPierModule>().GetCentralPierUpgrade(_world.CurrentBiome);

    public void Activate()
    {
        Screen.Show();
        Screen.SetClosedCallback(_world.DeactivateModule<TModule>);
        _rows ??= _world.GetAPI<UpgradeablesAPI, UpgradeablesModule>().CreateUpgradeViewController(Screen.UpgradeView);

        // Opened again while it fades, it still holds the rows of before.
        _rows.Deinitialize();
        _rows.Initialize(Rows());
    }

    /// <summary>The rows stay until the screen has faded out.</summary>
    public void Deactivate()
    {
        Screen.SetClosedCallback(null);
        var rows = _rows;
        Screen.Hide().OnComplete(() => rows?.Deinitialize());
    }

    protected abstract IEnumerable<IUpgradeableEntityInfoProvider> Rows();
}
