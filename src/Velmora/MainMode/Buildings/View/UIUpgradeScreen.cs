using Velmora.Game.UI;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.Buildings.View;

/// <summary>A building's screen with a list of upgrades.</summary>
public abstract class UIUpgradeScreen : UIScreen
{
    public required UIUpgradeView UpgradeView { get; init; }
}
