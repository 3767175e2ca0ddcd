using Platform.Tweens;
using Platform.UI;
using Velmora.Game.UI.Animations;

namespace Velmora.Content.Templates.Battle;

/// <summary>Pops up, rises to one side and fades. It starts from rest each time, since numbers are pooled.</summary>
internal sealed class RisingNumber : UIAnimation<Widget>
{
    private const float PopSeconds = 0.18f;
    private const float Seconds = 0.9f;
    private const float FadeSeconds = 0.25f;
    private const float Rise = 70;
    private const float MaxDrift = 45;

    // Half the size of the longest number with its outline, at the top of its pop.
    private static readonly Vector2 HalfNumber = new(52, 28);

    /// <summary>Where, around its start, a number may show on its way.</summary>
    public static Rect Reach => new(new Vector2(-MaxDrift, 0) - HalfNumber, new Vector2(MaxDrift, Rise) + HalfNumber);

    protected override Tween CreateTweenInternal()
    {
        (SceneObject.LocalPosition, SceneObject.LocalScale, Target.Opacity) = (Vector3.Zero, new Vector3(0.4f), 1);
        var end = new Vector3(Chance.Range(-MaxDrift, MaxDrift), Rise, 0);
        return new Sequence(this)
            .Insert(0, SceneObject.ScaleTo(Vector3.One, PopSeconds).WithEase(Ease.OutBack))
            .Insert(0, SceneObject.MoveLocalTo(end, Seconds).WithEase(Ease.OutCubic))
            .Insert(Seconds - FadeSeconds, Target.FadeTo(0, FadeSeconds));
    }
}
