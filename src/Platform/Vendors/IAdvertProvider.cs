namespace Platform.Vendors;

/// <summary>The advert mediation service.</summary>
public interface IAdvertProvider
{
    event Action? Initialized;
    event Action<VendorError>? InitializationFailed;

    IRewardedVideo RewardedVideo { get; }

    /// <summary>Ends in one of the two events, and may be tried again after a failure.</summary>
    void Initialize(string appKey, string userId, IReadOnlyList<AdFormat> formats);

    IInterstitialAd CreateInterstitial(string adUnitId);
}
