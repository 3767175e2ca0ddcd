/*
 * Splits a timed animation in two: a subclass builds the bare change, and the sealed
 * CreateTweenInternal adds the easing, so no subclass can leave it out.
 */
using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

/// <summary>An animation that changes its target gradually.</summary>
public abstract class UITimedAnimation<TTarget> : UIAnimation<TTarget>
    where TTarget : class
{
    /// <summary>In seconds.</summary>
    public float Duration { get; init; } = 0.5f;

    public Ease Ease { get; init; } = Ease.OutQuad;

    protected sealed override Tween CreateTweenInternal() => CreateChange().WithEase(Ease);

    /// <summary>
    /// Implementations have to pass Duration to the tween themselves; the caller adds only the
    /// easing.
    /// </summary>
    protected abstract Tween CreateChange();
}
