using Platform.Vendors;

namespace Velmora.Content.StandIns.Adverts;

/// <summary>An advert provider whose every advert is a tip about the game.</summary>
internal sealed class StandInAdverts(StandInSetup setup, Overlay overlay) : IAdvertProvider
{
    private readonly StandInRewardedVideo _video = overlay.Keep(new StandInRewardedVideo(setup, overlay));

    public event Action? Initialized;
    public event Action<VendorError>? InitializationFailed;

    public IRewardedVideo RewardedVideo => _video;

    public void Initialize(string appKey, string userId, IReadOnlyList<AdFormat> formats) =>
        setup.AdvertsStart.Answer(error =>
        {
            // Set before Initialized, so that its handlers already see the video's state. Without
            // the Rewarded format the start still succeeds, but the video stays unavailable.
            _video.IsStarted = error is null && formats.Contains(AdFormat.Rewarded);
            if (error is null)
                Initialized?.Invoke();
            else
                InitializationFailed?.Invoke(error);
        });

    public IInterstitialAd CreateInterstitial(string adUnitId) => new StandInInterstitial(setup, overlay);
}
