/*
 * Ties the advertisement flow of GoldAdScreenSystem to the pier's screen by supplying its content
 * id, service, screen and button.
 */
using Velmora.Game.UI;
using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.Advertising.View;
using Velmora.MainMode.Buildings.CentralPier.Advertising;

namespace Velmora.MainMode.Buildings.CentralPier.UI;

[EcsSystem(typeof(CentralPierUIModule))]
public sealed class CentralPierAdScreenSystem
    : GoldAdScreenSystem,
        ISubscribeActivateSystem<CentralPierAdRewardGrantedSignal>
{
    private UICentralPierInteractionScreen _screen = null!;
    private CentralPierAdvertisingService _service = null!;

    protected override string ContentId => "pier";

    protected override GoldAdvertisingService Service => _service;

    protected override UIScreen Screen => _screen;

    protected override UIHeroHouseAdvertisingButton Button => _screen.AdvertisingButton;

    /// <summary>
    /// The pier has its own signal type, so a reward granted under another type does not reach
    /// OnGranted through this handler.
    /// </summary>
    public void HandleEvent(CentralPierAdRewardGrantedSignal ev) => OnGranted();
}
