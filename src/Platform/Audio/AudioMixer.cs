namespace Platform.Audio;

/// <summary>Holds a volume for each named group of sources. A group that was never set plays at 0 dB.</summary>
public sealed class AudioMixer
{
    /// <summary>At this volume and below, a group is silent.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, float> _decibels = [];

    private AudioMixer() { }

    /// <summary>The running game's mixer, which every source plays through.</summary>
    public static AudioMixer Main { get; private set; } = new();

    public float GetVolume(string group) => _decibels.GetValueOrDefault(group);

    public void SetVolume(string group, float decibels) => _decibels[group] = decibels;

    internal static void Reset() => Main = new();

    internal float GainOf(string group)
    {
        var decibels = GetVolume(group);
        return decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);
    }
}
