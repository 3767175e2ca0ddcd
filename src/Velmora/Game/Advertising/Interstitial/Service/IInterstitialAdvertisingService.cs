using Velmora.Game.Advertising.Interstitial.Events;

namespace Velmora.Game.Advertising.Interstitial.Service;

public interface IInterstitialAdvertisingService
{
    bool IsAdAvailable();

    /// <summary>
    /// Ask <see cref="IsAdAvailable"/> first. Ends in an <see cref="OnInterstitialAdClosedEvent"/> or an
    /// <see cref="OnInterstitialAdDisplayFailedEvent"/>.
    /// </summary>
    void ShowAd(string placement);
}
