/*
 * Shows a source's reward on its advert button and turns the button's appearance and clicks into
 * world events that carry the source's entity. Init supplies that entity and has to come before
 * Show, since activation raises the appearance event only for a living entity. Show and Hide share
 * one tween through Play.
 */
using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.UI.Animations;

namespace Velmora.Game.Advertising.View;

/// <summary>The advert button of a world object, with the reward that it promises.</summary>
public sealed class AdvertisingRewardedButton : Behaviour
{
    private Entity _sourceEntity;
    private Tween? _animationTween;

    /// <summary>The one on the same object, unless it is set.</summary>
    public AdvertisingButton AdButton
    {
        get => field ??= SceneObject.Get<AdvertisingButton>();
        init;
    }

    public required Label RewardCount { get; init; }

    public required Picture RewardIcon { get; init; }

    public required UIAnimation ShowAnimation { get; init; }

    public required UIAnimation HideAnimation { get; init; }

    public void Init(int valuableCount, Icon? valuableIcon, Entity sourceEntity)
    {
        RewardCount.Text = valuableCount.FormatNumberToString();
        RewardIcon.Icon = valuableIcon;
        _sourceEntity = sourceEntity;
    }

    /// <summary>
    /// Activating an inactive object runs OnEnable, and with it the event. If a hide is still
    /// playing, the object is already active, so only the animation changes.
    /// </summary>
    public void Show()
    {
        SceneObject.IsActive = true;
        Play(ShowAnimation);
    }

    /// <summary>
    /// The object stays active until the animation completes; deactivating it at once would cut the
    /// animation off.
    /// </summary>
    public void Hide() => Play(HideAnimation).OnComplete(() => SceneObject.IsActive = false);

    public void SetAvailableMode() => AdButton.SetAvailableMode();

    public void SetUnavailableMode() => AdButton.SetUnavailableMode();

    protected override void OnEnable()
    {
        AdButton.OnClicked += AskForAdvert;
        if (_sourceEntity.IsAlive())
            _sourceEntity.World.RiseEvent(new ShowRewardedAdvertisingButtonEvent(_sourceEntity));
    }

    protected override void OnDisable() => AdButton.OnClicked -= AskForAdvert;

    private Tween Play(UIAnimation animation)
    {
        // Stops the earlier animation first, so that a show interrupting a hide is not followed by
        // the hide's deactivation.
        _animationTween?.Kill();
        return _animationTween = animation.Play();
    }

    private void AskForAdvert()
    {
        // The source can be destroyed while its button is still on the screen.
        if (_sourceEntity.IsAlive())
            _sourceEntity.World.RiseEvent(new ShowRewardedAdvertisingEvent(_sourceEntity));
    }
}
