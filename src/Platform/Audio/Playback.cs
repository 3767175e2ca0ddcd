namespace Platform.Audio;

/// <summary>One playing of a clip by a source.</summary>
public sealed class Playback
{
    private readonly double _startTime;

    internal Playback(AudioSource source, AudioClip clip, double startTime)
    {
        Source = source;
        Clip = clip;
        _startTime = startTime;
    }

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    /// <summary>Seconds since the clip began; negative during the delay.</summary>
    public double Position => Time.UnscaledElapsed - _startTime;

    /// <summary>Whether it was cut short, rather than playing to its end.</summary>
    internal bool WasStopped { get; set; }

    /// <summary>Whether the <see cref="SoundStream"/> has taken it up.</summary>
    internal bool HasVoice { get; set; }
}
