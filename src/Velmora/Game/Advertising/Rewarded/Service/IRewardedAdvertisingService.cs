using Velmora.Game.Advertising.Rewarded.Events;

namespace Velmora.Game.Advertising.Rewarded.Service;

public interface IRewardedAdvertisingService
{
    bool IsAdAvailable();

    /// <summary>
    /// Ask <see cref="IsAdAvailable"/> first. Ends in an <see cref="OnRewardedAdCompletedEvent"/> or an
    /// <see cref="OnRewardedAdFailedEvent"/> with this <paramref name="id"/>; the rest only goes into reports.
    /// </summary>
    void ShowAd(string id, string placement, string contentUid);

    /// <summary>Reports that an advert button came into view.</summary>
    void AdOpportunity(string placement, string contentUid);
}
