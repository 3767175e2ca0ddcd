using Velmora.Game.Advertising.Rewarded.Events;

namespace Velmora.MainMode.Buildings.Advertising;

/// <summary>Pays for the building's advert even when its screen was closed before the advert ended.</summary>
public abstract class GoldAdvertisingRewardSystem : ISubscribeActivateSystem<OnRewardedAdCompletedEvent>
{
    protected abstract GoldAdvertisingService Service { get; }

    public void HandleEvent(OnRewardedAdCompletedEvent ev) => Service.OnRewardedVideoFinished(ev.id);
}
