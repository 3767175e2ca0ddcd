using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

/// <summary>Switches an object when its turn comes.</summary>
public sealed class UIObjectActivityAnimation : UIAnimation<SceneObject>
{
    public required bool IsActive { get; init; }

    protected override Tween CreateTweenInternal() => new Sequence(Target).Call(() => Target.IsActive = IsActive);
}
