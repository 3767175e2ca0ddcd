/*
 * Connects the provider's shared rewarded video to the game. ShowAd stores the request in world
 * data, because the provider's answers don't say which advert id was asked for; the reward and
 * failure callbacks read it back to name the advert in their events. Availability changes are
 * passed on as signals.
 */
using Platform.Vendors;
using Velmora.Game.Advertising.Rewarded.Data;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Analytic;

namespace Velmora.Game.Advertising.Rewarded.Service;

/// <summary>Shows the provider's videos and turns its answers into world events.</summary>
public sealed class RewardedAdvertisingService(DataWorld world) : IRewardedAdvertisingService
{
    private readonly RewardedAdReporter _reporter = new(world);

    /// <summary>
    /// Belongs to the provider: this service only hooks and unhooks its events, and neither loads
    /// nor disposes it.
    /// </summary>
    private static IRewardedVideo Video => Providers.Adverts.RewardedVideo;

    public void Initialize()
    {
        // Pair each call with Deinitialize; a second subscription would pay one video twice.
        Video.RewardEarned += OnRewardEarned;
        Video.ShowFailed += OnShowFailed;
        Video.BecameAvailable += OnAvailable;
        Video.BecameUnavailable += OnUnavailable;
    }

    public void Deinitialize()
    {
        Video.RewardEarned -= OnRewardEarned;
        Video.ShowFailed -= OnShowFailed;
        Video.BecameAvailable -= OnAvailable;
        Video.BecameUnavailable -= OnUnavailable;
        world.RemoveOneData<RewardedAdvertisingData>();
    }

    public bool IsAdAvailable() => Video.IsAvailable;

    public void ShowAd(string id, string placement, string contentUid)
    {
        // Replaces the previous request, and must precede Show so that the answer finds the new
        // one.
        world.ReplaceOneData(new RewardedAdvertisingData(id, placement, contentUid));
        Video.Show();
    }

    public void AdOpportunity(string placement, string contentUid) =>
        _reporter.ReportOpportunity(placement, contentUid);

    private void OnRewardEarned(string adNetwork)
    {
        var request = world.OneData<RewardedAdvertisingData>();
        Log.Info($"[Advertising.Rewarded] Ad '{request.currentAdId}' rewarded");
        // Sent in addition to the reporter's own events, and only for videos from the provider.
        AnalyticEventBuilder
            .Create(world)
            .AddCurrentQuest()
            .AddParameter("adsSource", request.currentAdId)
            .Send("RewardedAdsWatched");
        // Raises the completed event that pays the player, after its reports are sent and the
        // count is stored.
        _reporter.Complete(request, adNetwork);
    }

    private void OnShowFailed(VendorError error)
    {
        var request = world.OneData<RewardedAdvertisingData>();
        Log.Info($"[Advertising.Rewarded] Ad '{request.currentAdId}' show failed due to '{error}'");
        world.RiseEvent(new OnRewardedAdFailedEvent(request.currentAdId, request.placement, request.contentUid));
    }

    private void OnAvailable() => world.RiseEvent(new OnRewardedAdAvailableSignal());

    private void OnUnavailable() => world.RiseEvent(new OnRewardedAdUnavailableSignal());
}
