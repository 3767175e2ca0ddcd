/*
 * Front door through which other modules ask for interstitials; it forwards to whichever service
 * the container supplies.
 */
using Velmora.Game.Advertising.Interstitial.Service;

namespace Velmora.Game.Advertising.Interstitial;

public sealed class InterstitialAPI(DataWorld world, IInterstitialAdvertisingService service)
    : ModuleAPI<InterstitialModule>(world)
{
    /// <summary>
    /// The module check comes first because the provider-backed service reads data that exists only
    /// between activation and deactivation.
    /// </summary>
    public bool IsAdAvailable() => World.IsModuleActive<InterstitialModule>() && service.IsAdAvailable();

    /// <inheritdoc cref="IInterstitialAdvertisingService.ShowAd"/>
    public void ShowAd(string placement) => service.ShowAd(placement);
}
