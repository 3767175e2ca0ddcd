/*
 * Counts completed rewarded videos in a stored integer and reports to attribution: one general
 * event for each video, plus a milestone event when the count reaches 1, 3 or 5. The count is read
 * before it is raised, and the milestone is chosen from that earlier value.
 */
using Platform.Storage;
using Velmora.Game.Advertising.Rewarded.Events;

namespace Velmora.Game.Analytic.Systems;

/// <summary>Tells the attribution provider of every watched video, and of the first, third and fifth.</summary>
[EcsSystem(typeof(AnalyticModule))]
public sealed class RewardAdShownEventSystem : ISubscribeActivateSystem<OnRewardedAdCompletedEvent>
{
    private const string CounterKey = "reward.ad.counter";

    private DataWorld _world = null!;

    public void HandleEvent(OnRewardedAdCompletedEvent ev)
    {
        var analytics = _world.GetAPI<AnalyticAPI, AnalyticModule>();
        analytics.SendAttributionEvent(AttributionTokens.RewardedVideo);
        var watched = Preferences.GetInt(CounterKey);
        Preferences.SetInt(CounterKey, watched + 1);
        if (MilestoneOf(watched) is { } token)
            analytics.SendAttributionEvent(token);
    }

    /// <summary>
    /// Takes the count before the current video, so 0 means this one is the first, 2 the third and
    /// 4 the fifth. Other counts have no milestone and give null.
    /// </summary>
    private static string? MilestoneOf(int watchedBefore) =>
        watchedBefore switch
        {
            0 => AttributionTokens.FirstRewardedVideo,
            2 => AttributionTokens.ThirdRewardedVideo,
            4 => AttributionTokens.FifthRewardedVideo,
            _ => null,
        };
}
