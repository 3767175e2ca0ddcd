/*
 * Moves the target to TargetPosition, measured in its parent's space and not in the world's.
 * OnStart notes the local position beforehand, and ResetState writes it back at once, without a
 * tween.
 */
using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

public sealed class UILocalMoveUIAnimation : UITimedAnimation<SceneObject>
{
    private Vector3 _originPosition;

    public required Vector3 TargetPosition { get; init; }

    /// <summary>Moves in whole units.</summary>
    public bool Snapping { get; init; }

    protected override void OnStart() => _originPosition = Target.LocalPosition;

    protected override Tween CreateChange() => Target.MoveLocalTo(TargetPosition, Duration, Snapping);

    protected override void ResetStateInternal() => Target.LocalPosition = _originPosition;
}
