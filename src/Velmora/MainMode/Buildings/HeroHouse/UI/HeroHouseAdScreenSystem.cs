/*
 * Connects the advert button of the hero house's screen with HeroHouseAdvertisingService, through
 * the shared gold advert screen system. It belongs to HeroHouseUIModule, so it works while that
 * module is active.
 */
using Velmora.Game.UI;
using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.Advertising.View;
using Velmora.MainMode.Buildings.HeroHouse.Advertising;

namespace Velmora.MainMode.Buildings.HeroHouse.UI;

[EcsSystem(typeof(HeroHouseUIModule))]
public sealed class HeroHouseAdScreenSystem
    : GoldAdScreenSystem,
        ISubscribeActivateSystem<HeroHouseAdRewardGrantedSignal>
{
    private UIHeroHouseInteractionScreen _screen = null!;
    private HeroHouseAdvertisingService _service = null!;

    protected override string ContentId => "hero_house";

    protected override GoldAdvertisingService Service => _service;

    protected override UIScreen Screen => _screen;

    protected override UIHeroHouseAdvertisingButton Button => _screen.AdvertisingButton;

    /// <summary>
    /// HeroHouseAdvertisingService raises this signal, so the screen reacts here to the house's own
    /// reward.
    /// </summary>
    public void HandleEvent(HeroHouseAdRewardGrantedSignal ev) => OnGranted();
}
