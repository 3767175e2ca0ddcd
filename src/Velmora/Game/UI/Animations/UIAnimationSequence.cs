using Platform.Tweens;

namespace Velmora.Game.UI.Animations;

/// <summary>Plays its animations one after another.</summary>
public sealed class UIAnimationSequence : UIAnimation
{
    public required IReadOnlyList<AnimationData> Animations { get; init; }

    protected override Tween CreateTweenInternal()
    {
        var sequence = new Sequence();
        foreach (var (animation, delay) in Animations)
            sequence.Wait(delay).Append(animation.CreateTween());
        return sequence;
    }

    protected override void ResetStateInternal()
    {
        foreach (var entry in Animations)
            entry.Animation.ResetState();
    }

    /// <param name="Delay">Seconds between the end of the previous animation and the start of this one.</param>
    public readonly record struct AnimationData(UIAnimation Animation, float Delay = 0);
}
