using Platform.Tweens;
using Platform.UI;

namespace Velmora.Game.UI.Animations;

/// <summary>Fades the colour of one visual, leaving its content alone. Nothing in the game uses it yet.</summary>
public sealed class UIGraphicFadeAnimation : UITimedAnimation<Visual>
{
    private float _originAlpha;

    public required float TargetAlpha { get; init; }

    protected override void OnStart() => _originAlpha = Target.Color.A;

    protected override Tween CreateChange() => Target.FadeColorTo(TargetAlpha, Duration);

    protected override void ResetStateInternal() => Target.SetAlpha(_originAlpha);
}
