using Velmora.Game.ValuablesFeature.Service;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.UpgradeablesFeature;

public sealed class UpgradeablesAPI(
    DataWorld world,
    ValuablesSettings valuablesSettings,
    ValuablesDebitService debitService
) : ModuleAPI<UpgradeablesModule>(world)
{
    private readonly List<UpgradeViewController> _controllers = [];

    /// <summary>A screen makes one for its list when it is set up.</summary>
    public UpgradeViewController CreateUpgradeViewController(UIUpgradeView view)
    {
        var controller = new UpgradeViewController(World, view, valuablesSettings, debitService);
        _controllers.Add(controller);
        return controller;
    }

    /// <summary>Every list says anew which prices the hero can pay.</summary>
    public void UpdatePrices()
    {
        foreach (var controller in _controllers)
            controller.UpdatePrices();
    }
}
