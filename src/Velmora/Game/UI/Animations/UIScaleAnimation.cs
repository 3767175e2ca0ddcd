/*
 * Scales the target to TargetScale, a final size and not a factor on the current one; ResetState
 * returns it to the scale noted in OnStart.
 */
using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

public sealed class UIScaleAnimation : UITimedAnimation<SceneObject>
{
    /// <summary>
    /// Starts at one because a Vector3 is zero by default, and a reset before OnStart would then
    /// shrink the target to nothing.
    /// </summary>
    private Vector3 _originScale = Vector3.One;

    public Vector3 TargetScale { get; init; } = Vector3.One;

    protected override void OnStart() => _originScale = Target.LocalScale;

    protected override Tween CreateChange() => Target.ScaleTo(TargetScale, Duration);

    protected override void ResetStateInternal() => Target.LocalScale = _originScale;
}
