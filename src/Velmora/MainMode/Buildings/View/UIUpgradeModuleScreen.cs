using Velmora.Game.UI;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.Buildings.View;

/// <summary>A list of upgrades that is open exactly while its module is active.</summary>
public abstract class UIUpgradeModuleScreen : UIModuleScreen
{
    public required UIUpgradeView UpgradeView { get; init; }
}
