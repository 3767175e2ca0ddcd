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
    // The lists whose screens are open; a screen may make a new controller at every opening.
    private readonly List<UpgradeViewController> _open = [];

    /// <summary>A screen makes one for its list when it is set up.</summary>
    public UpgradeViewController CreateUpgradeViewController(UIUpgradeView view) =>
        new(World, view, valuablesSettings, debitService, _open);

    /// <summary>Every open list says anew which prices the hero can pay.</summary>
    public void UpdatePrices()
    {
        foreach (var controller in _open)
            controller.UpdatePrices();
    }
}
