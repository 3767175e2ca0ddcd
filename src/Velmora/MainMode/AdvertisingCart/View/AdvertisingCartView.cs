using Platform.Drawing;
using Platform.Tweens;
using Platform.UI;
using Velmora.Game.Common.View;
using Velmora.Game.UI.Animations;

namespace Velmora.MainMode.AdvertisingCart.View;

/// <summary>The cart's model and the counter of its reward that floats over it. It makes the cart's entity.</summary>
public sealed class AdvertisingCartView : BaseView
{
    private Tween? _counterAnimationTween;

    /// <summary>All that vanishes with the cart; whatever tells whether its place is on screen stays outside it.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>The counter that floats over the cart; it holds the label and the icon.</summary>
    public required SceneObject Counter { get; init; }

    public required Label ValuableCount { get; init; }

    public required Picture ValuableIcon { get; init; }

    public required UIAnimation CounterShowAnimation { get; init; }

    public required UIAnimation CounterHideAnimation { get; init; }

    public required EntityPrototype Prototype { get; init; }

    public void Init(int valuableCount, Icon? valuableIcon)
    {
        ValuableCount.Text = valuableCount.FormatNumberToString();
        ValuableIcon.Icon = valuableIcon;
    }

    public void Show() => Model.IsActive = true;

    public void Hide() => Model.IsActive = false;

    public void ShowCounter()
    {
        Counter.IsActive = true;
        Play(CounterShowAnimation);
    }

    public void HideCounter() => Play(CounterHideAnimation).OnComplete(() => Counter.IsActive = false);

    protected override void OnStart() => entityProvider.entity = Prototype.Create(QL.World);

    private Tween Play(UIAnimation animation)
    {
        _counterAnimationTween?.Kill();
        return _counterAnimationTween = animation.Play();
    }
}
