/*
 * Simulates a rewarded video with a timer. ShowAd stores the request, and after the delay Finish
 * either raises the failure event or hands the request to the reporter, which reports it and
 * raises the completed event.
 */
using Velmora.Game.Advertising.Rewarded.Data;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Advertising.Rewarded.Settings;
using Velmora.Game.Common.Timers;

namespace Velmora.Game.Advertising.Rewarded.Service;

/// <summary>For a build without an advert provider: nothing is shown, and the settings decide the outcome.</summary>
public sealed class EditorRewardedAdvertisingService(DataWorld world, RewardedAdvertisingSettings settings)
    : IRewardedAdvertisingService
{
    /// <summary>
    /// Fills the network field of the impression report, where the real service passes the
    /// provider's value.
    /// </summary>
    private const string AdNetwork = "editor";

    private readonly RewardedAdReporter _reporter = new(world);

    public bool IsAdAvailable() => settings.IsAvailable;

    public void ShowAd(string id, string placement, string contentUid)
    {
        world.ReplaceOneData(new RewardedAdvertisingData(id, placement, contentUid));
        // Counts real time, so a stopped game still gets its outcome.
        DelayedFactory.After(settings.AdDuration).IgnoreTimeScale().Do(() => Finish(placement, contentUid));
    }

    public void AdOpportunity(string placement, string contentUid) =>
        _reporter.ReportOpportunity(placement, contentUid);

    private void Finish(string placement, string contentUid)
    {
        var request = world.OneData<RewardedAdvertisingData>();
        // Any policy other than Failed pays the reward.
        if (settings.ShowPolicy == RewardedAdShowPolicy.Failed)
            world.RiseEvent(new OnRewardedAdFailedEvent(request.currentAdId, placement, contentUid));
        else
            _reporter.Complete(request, AdNetwork);
    }
}
