namespace Platform.Audio;

/// <summary>What a source's samples are multiplied by on their way to each ear.</summary>
public readonly record struct StereoGain(float Left, float Right)
{
    public static StereoGain operator *(StereoGain gain, float factor) => new(gain.Left * factor, gain.Right * factor);
}
