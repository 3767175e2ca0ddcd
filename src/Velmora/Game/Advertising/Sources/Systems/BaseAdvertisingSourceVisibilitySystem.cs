/*
 * Runs the advert buttons of sources whose owner is TOwner, with InteractableTag on the source's
 * entity as the shared state. Run gives the tag back to initialized sources that have neither it
 * nor a cooldown. The trigger events show and hide the button as the hero comes and goes, and the
 * two advert signals restyle the buttons of tagged sources. Subclasses fix the owner type and may
 * override the hooks, which by default allow the return and do nothing else.
 */
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Common.Contacts;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.Player.Components;

namespace Velmora.Game.Advertising.Sources.Systems;

/// <summary>
/// Shows the button of a source of one kind of owner while the hero is inside its sphere, in the look that says whether
/// there is an advert, and offers a source again once its rest is over.
/// </summary>
public abstract class BaseAdvertisingSourceVisibilitySystem<TOwner>
    : IRunSystem,
        ISubscribeActivateSystem<OnEntityTriggerEnterEvent>,
        ISubscribeActivateSystem<OnEntityTriggerExitEvent>,
        ISubscribeActivateSystem<OnRewardedAdAvailableSignal>,
        ISubscribeActivateSystem<OnRewardedAdUnavailableSignal>
    where TOwner : struct
{
    protected DataWorld _world = null!;

    private RewardedAPI Rewarded => _world.GetAPI<RewardedAPI, RewardedModule>();

    // The button comes back with the next approach, not while the hero is still standing there.
    public void Run()
    {
        // Tagged sources are left out, so adding the tag below ends the wait and OnReturned runs
        // once per rest.
        using var resting = _world
            .Select<RewardedAdvertisingSource>()
            .Without<InitAdvertisingSource>()
            .Without<RewardedAdvertisingSourceCooldown>()
            .Without<InteractableTag>();
        foreach (var entity in resting.GetEntities())
        {
            var source = entity.GetComponent<RewardedAdvertisingSource>();
            if (AdvertisingSources.IsOwnedBy<TOwner>(source) && CanReturn(source))
            {
                // The hook runs before the tag is added, so its work is done by the time the
                // source counts as interactable again.
                OnReturned(source);
                entity.AddTag<InteractableTag>();
            }
        }
    }

    public void HandleEvent(OnEntityTriggerEnterEvent ev)
    {
        if (!IsHeroAt(ev.triggerEntity, ev.otherEntity))
            return;

        var source = ev.otherEntity.GetComponent<RewardedAdvertisingSource>();
        OnApproached(source);
        // Asked afresh on each approach, because SetLookOfAll passes over a source while it lacks
        // the tag. The look is set before Show so that the button does not appear in an old one.
        SetLook(source, Rewarded.IsAdAvailable());
        source.view.AdButton.Show();
    }

    public void HandleEvent(OnEntityTriggerExitEvent ev)
    {
        // The same test as on entry: for a source that IsReady refuses at this moment, neither
        // Hide nor OnLeft runs here.
        if (!IsHeroAt(ev.triggerEntity, ev.otherEntity))
            return;

        var source = ev.otherEntity.GetComponent<RewardedAdvertisingSource>();
        source.view.AdButton.Hide();
        OnLeft(source);
    }

    public void HandleEvent(OnRewardedAdAvailableSignal ev) => SetLookOfAll(isAvailable: true);

    public void HandleEvent(OnRewardedAdUnavailableSignal ev) => SetLookOfAll(isAvailable: false);

    /// <summary>
    /// Asked on each Run while the source waits; false only puts the return off to a later Run.
    /// </summary>
    protected virtual bool CanReturn(in RewardedAdvertisingSource source) => true;

    protected virtual void OnReturned(in RewardedAdvertisingSource source) { }

    protected virtual void OnApproached(in RewardedAdvertisingSource source) { }

    /// <summary>
    /// Called once the hide animation has started, not when it has ended.
    /// </summary>
    protected virtual void OnLeft(in RewardedAdvertisingSource source) { }

    private static bool IsHeroAt(Entity trigger, Entity other) =>
        trigger.With<PlayerComponent>() && AdvertisingSources.IsReady<TOwner>(other);

    private static void SetLook(in RewardedAdvertisingSource source, bool isAvailable)
    {
        if (isAvailable)
            source.view.AdButton.SetAvailableMode();
        else
            source.view.AdButton.SetUnavailableMode();
    }

    /// <summary>
    /// Also reaches sources with no hero near, whose hidden buttons take the new look.
    /// </summary>
    private void SetLookOfAll(bool isAvailable)
    {
        using var ready = _world
            .Select<RewardedAdvertisingSource>()
            .Without<InitAdvertisingSource>()
            .With<InteractableTag>();
        foreach (var entity in ready.GetEntities())
        {
            var source = entity.GetComponent<RewardedAdvertisingSource>();
            if (AdvertisingSources.IsOwnedBy<TOwner>(source))
                SetLook(source, isAvailable);
        }
    }
}
