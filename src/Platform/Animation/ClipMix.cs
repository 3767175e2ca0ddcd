namespace Platform.Animation;

/// <summary>Two clips played in step, with <paramref name="Share"/> (0 to 1) going to the second.</summary>
internal readonly record struct ClipMix(AnimationClip First, AnimationClip Second, float Share)
{
    /// <summary>The clip whose events are heard.</summary>
    public AnimationClip Leading => Share < 0.5f ? First : Second;

    public float PassesPerSecond => float.Lerp(1 / First.Seconds, 1 / Second.Seconds, Share);
}
