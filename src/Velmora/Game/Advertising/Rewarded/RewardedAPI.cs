/*
 * Front door through which other modules offer and show rewarded videos. Calls pass straight to
 * the registered service, and the outcome comes back as world events, not as a return value.
 */
using Velmora.Game.Advertising.Rewarded.Service;

namespace Velmora.Game.Advertising.Rewarded;

public sealed class RewardedAPI(DataWorld world, IRewardedAdvertisingService service) : ModuleAPI<RewardedModule>(world)
{
    /// <summary>
    /// An inactive module answers false without touching the service.
    /// </summary>
    public bool IsAdAvailable() => World.IsModuleActive<RewardedModule>() && service.IsAdAvailable();

    /// <inheritdoc cref="IRewardedAdvertisingService.ShowAd"/>
    public void ShowAd(string id, string placement, string contentUid) => service.ShowAd(id, placement, contentUid);

    /// <inheritdoc cref="IRewardedAdvertisingService.AdOpportunity"/>
    public void AdOpportunity(string placement, string contentUid) => service.AdOpportunity(placement, contentUid);
}
