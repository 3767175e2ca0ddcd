using Platform.Vendors;

namespace Velmora.Game.Advertising.Interstitial.Data;

public struct InterstitialAdvertisingData
{
    public IInterstitialAd ad;

    /// <summary>The retries made so far, over all loads.</summary>
    public int loadRetryAttempt;

    /// <summary>That of the last request to show.</summary>
    public string placement;
}
