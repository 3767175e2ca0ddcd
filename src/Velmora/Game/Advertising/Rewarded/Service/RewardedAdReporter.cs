using System.Globalization;
using Platform.Storage;
using Velmora.Game.Advertising.Rewarded.Data;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Analytic;

namespace Velmora.Game.Advertising.Rewarded.Service;

/// <summary>Counts and reports the rewarded videos, whichever service showed them.</summary>
internal sealed class RewardedAdReporter(DataWorld world)
{
    private const string CountKey = "vast_count";

    private AnalyticAPI Analytics => world.GetAPI<AnalyticAPI, AnalyticModule>();

    public void ReportOpportunity(string placement, string contentUid) =>
        ReportStage(placement, contentUid, "appeared");

    /// <summary>Reports a video that was watched to its end, and tells the one who asked for it.</summary>
    public void Complete(RewardedAdvertisingData request, string adNetwork)
    {
        var impression = AnalyticAPI.Nest("ad_place", request.placement, request.contentUid, adNetwork);
        if (!Preferences.HasKey(CountKey))
            Analytics.SendEvent("ad.impression.first_vast", impression);
        Analytics.SendEvent("ad.impression.vast", impression);
        CountVideo();
        ReportStage(request.placement, request.contentUid, "impression");

        // An earlier write's failure must not cost the player the reward.
        Log.Guard(Preferences.Flush);
        world.RiseEvent(new OnRewardedAdCompletedEvent(request.currentAdId));
    }

    private void CountVideo()
    {
        var count = Preferences.GetInt(CountKey) + 1;
        if (count is 1 or 2 or 5)
            Analytics.SendEvent($"tracking_ad_vast_count_{count}");
        else
            Analytics.SendEvent("tracking_ad_vast_count", count.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(CountKey, count);
    }

    private void ReportStage(string placement, string contentUid, string stage) =>
        Analytics.SendEvent("video_ad", AnalyticAPI.Nest(placement, contentUid, stage));
}
