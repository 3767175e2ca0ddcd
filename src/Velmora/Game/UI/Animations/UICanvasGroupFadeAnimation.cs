/*
 * Fades the target's opacity to TargetAlpha over Duration, with the easing added by
 * UITimedAnimation. OnStart notes the opacity beforehand, and ResetState writes it back.
 */
using Platform.Tweens;
using Platform.UI;

namespace Velmora.Game.UI.Animations;

/// <summary>Fades a widget and all its content as a group.</summary>
public sealed class UICanvasGroupFadeAnimation : UITimedAnimation<Widget>
{
    private float _originAlpha;

    public required float TargetAlpha { get; init; }

    protected override void OnStart() => _originAlpha = Target.Opacity;

    protected override Tween CreateChange() => Target.FadeTo(TargetAlpha, Duration);

    protected override void ResetStateInternal() => Target.Opacity = _originAlpha;
}
