namespace Platform.Animation;

/// <summary>A state of a controller: no clip, one clip, or several blended by a parameter.</summary>
internal sealed class AnimatorState(string name, (float Threshold, AnimationClip Clip)[] clips)
{
    public string Name => name;

    public (float Threshold, AnimationClip Clip)[] Clips => clips;

    public int? BlendParameter { get; init; }

    /// <summary>Any-state transitions wait until the state is left by one of its own.</summary>
    public bool IsUninterruptible { get; init; }

    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>The two clips on either side of a blend value. The state must have a clip.</summary>
    public ClipMix MixAt(float value)
    {
        var upper = 0;
        while (upper < clips.Length - 1 && clips[upper].Threshold <= value)
            upper++;

        var (low, high) = (clips[Math.Max(upper - 1, 0)], clips[upper]);
        var share = upper == 0 ? 0 : Math.Min((value - low.Threshold) / (high.Threshold - low.Threshold), 1);
        return new ClipMix(low.Clip, high.Clip, share);
    }
}
