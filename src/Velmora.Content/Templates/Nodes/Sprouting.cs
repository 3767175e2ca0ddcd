using Platform.Tweens;
using Velmora.Game.UI.Animations;

namespace Velmora.Content.Templates.Nodes;

/// <summary>Shoots a node up out of its remains: too tall at first, then too wide, then at rest.</summary>
internal sealed class Sprouting : UIAnimation<SceneObject>
{
    public const float Seconds = 0.7f;

    protected override Tween CreateTweenInternal()
    {
        Target.LocalScale = new Vector3(0.1f);
        return new Sequence(this)
            .Append(Target.ScaleTo(new Vector3(0.85f, 1.22f, 0.85f), Seconds * 0.4f).WithEase(Ease.OutCubic))
            .Append(Target.ScaleTo(new Vector3(1.12f, 0.9f, 1.12f), Seconds * 0.25f).WithEase(Ease.InOutSine))
            .Append(Target.ScaleTo(1, Seconds * 0.35f).WithEase(Ease.OutBack));
    }
}
