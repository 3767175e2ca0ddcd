using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.UpgradeablesFeature;

public sealed class UpgradeablesAPI(DataWorld world, ValuablesSettings valuablesSettings)
    : ModuleAPI<UpgradeablesModule>(world)
{
    /// <summary>A screen makes one for its list when it is set up.</summary>
    public UpgradeViewController CreateUpgradeViewController(UIUpgradeView view) => new(World, view, valuablesSettings);
}
