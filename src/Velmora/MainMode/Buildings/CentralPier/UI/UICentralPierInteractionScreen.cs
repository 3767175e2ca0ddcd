/*
 * Adds an advertising button to the shared upgrade screen, for CentralPierAdScreenSystem to work
 * with.
 */
using Velmora.MainMode.Buildings.Advertising.View;
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.CentralPier.UI;

[InjectMono(typeof(CentralPierModule))]
public sealed class UICentralPierInteractionScreen : UIUpgradeModuleScreen
{
    public required UIHeroHouseAdvertisingButton AdvertisingButton { get; init; }
}
