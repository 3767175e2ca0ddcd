/*
 * Builds one sequence with each child's tween inserted at time zero, so children of 0.3 and 0.5
 * seconds end after 0.5. A reset is passed on to each child, which restores its own target.
 */
using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

/// <summary>Plays its animations together, for as long as the longest takes.</summary>
public sealed class UIAnimationComposite : UIAnimation
{
    public required IReadOnlyList<UIAnimation> Animations { get; init; }

    protected override Tween CreateTweenInternal()
    {
        var sequence = new Sequence();
        foreach (var animation in Animations)
            sequence.Insert(0, animation.CreateTween());
        return sequence;
    }

    protected override void ResetStateInternal()
    {
        foreach (var animation in Animations)
            animation.ResetState();
    }
}
