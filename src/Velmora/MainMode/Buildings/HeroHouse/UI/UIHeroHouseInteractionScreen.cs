/*
 * Adds the advert button to the upgrade screen of the hero house, for HeroHouseAdScreenSystem to
 * drive.
 */
using Velmora.MainMode.Buildings.Advertising.View;
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.HeroHouse.UI;

[InjectMono(typeof(HeroHouseModule))]
public sealed class UIHeroHouseInteractionScreen : UIUpgradeModuleScreen
{
    public required UIHeroHouseAdvertisingButton AdvertisingButton { get; init; }
}
