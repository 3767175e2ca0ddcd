using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Configs;
using Velmora.Game.Advertising.Sources.Service;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.Player;

namespace Velmora.Game.Advertising.Sources.Systems;

/// <summary>
/// Shows the advert of a source of one kind of owner when its button is pressed, pays the reward when the advert is
/// watched, and offers a retry when an advert fails.
/// </summary>
public abstract class BaseAdvertisingSourceSystem<TOwner>
    : ISubscribeActivateSystem<ShowRewardedAdvertisingEvent>,
        ISubscribeActivateSystem<ShowRewardedAdvertisingButtonEvent>,
        ISubscribeActivateSystem<OnRewardedAdCompletedEvent>,
        ISubscribeActivateSystem<OnRewardedAdFailedEvent>
    where TOwner : struct
{
    protected DataWorld _world = null!;

    /// <summary>Sent with the advert, for the reports.</summary>
    protected abstract string Placement { get; }

    private RewardedAPI Rewarded => _world.GetAPI<RewardedAPI, RewardedModule>();

    private AdvertisingValuableSpawnService Spawner =>
        _world.GetModule<RewardedAdvertisingSourceModule>().Require<AdvertisingValuableSpawnService>();

    public void HandleEvent(ShowRewardedAdvertisingButtonEvent ev)
    {
        if (AdvertisingSources.IsReady<TOwner>(ev.sourceEntity))
            Rewarded.AdOpportunity(Placement, ev.sourceEntity.GetComponent<RewardedAdvertisingSource>().configId);
    }

    public void HandleEvent(ShowRewardedAdvertisingEvent ev)
    {
        if (!AdvertisingSources.IsReady<TOwner>(ev.sourceEntity))
            return;

        var source = ev.sourceEntity.GetComponent<RewardedAdvertisingSource>();
        ShowAd(source.view.Id, Placement, source.configId);
    }

    public void HandleEvent(OnRewardedAdCompletedEvent ev)
    {
        var entity = _world.FindEntityByKey<RewardedAdvertisingSource, string>(ev.id);
        if (!entity.IsAlive())
            return;

        var source = entity.GetComponent<RewardedAdvertisingSource>();
        if (!AdvertisingSources.IsOwnedBy<TOwner>(source) || !_world.TryGetConfig(source.configId, out var config))
            return;

        entity
            .AddComponent(new RewardedAdvertisingSourceCooldown { remainTime = config.cooldown })
            .RemoveComponent<InteractableTag>();
        source.view.AdButton.Hide();
        OnRewarded(source);
        Spawner.Spawn(
            config.valuableId,
            config.valuableCount,
            DropPoint(source),
            config.spawnRadius,
            TimeSpan.FromSeconds(config.spawnInterval),
            Completion(source)
        );
    }

    // Only the kind whose source asked offers the retry: one failure, one dialog.
    public void HandleEvent(OnRewardedAdFailedEvent ev)
    {
        var entity = _world.FindEntityByKey<RewardedAdvertisingSource, string>(ev.id);
        if (entity.IsAlive() && AdvertisingSources.IsOwnedBy<TOwner>(entity.GetComponent<RewardedAdvertisingSource>()))
            ShowRetryDialog(ev.id, ev.placement, ev.contentUid);
    }

    public void ShowAd(string adId, string placement, string contentUid)
    {
        if (Rewarded.IsAdAvailable())
            Rewarded.ShowAd(adId, placement, contentUid);
        else
            ShowRetryDialog(adId, placement, contentUid);
    }

    public void ShowRetryDialog(string adId, string placement, string contentUid) =>
        AdvertisingModalUtils
            .GetErrorDialogBuilder(_world, () => ShowAd(adId, placement, contentUid), onCancelClick: null)
            .Build();

    /// <summary>Where the reward falls: by the hero, unless a kind says otherwise.</summary>
    protected virtual Vector3 DropPoint(in RewardedAdvertisingSource source) => _world.Player.Position;

    protected virtual Action? Completion(RewardedAdvertisingSource source) => null;

    /// <summary>After the source begins its rest, before the reward falls.</summary>
    protected virtual void OnRewarded(in RewardedAdvertisingSource source) { }
}
