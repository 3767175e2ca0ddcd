namespace Platform.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if somebody is to hear them.</summary>
/// <param name="length">Seconds.</param>
/// <param name="synthesise">
/// Makes the samples, from -1 to 1, with the channels interleaved. It may run on any thread.
/// </param>
/// <param name="channels">1 or 2.</param>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise, int channels = 1)
{
    /// <summary>Samples per second and channel, the same for every clip.</summary>
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public int Channels { get; } = channels;

    /// <summary>Makes the samples anew, which can take a while: keep the result, and keep it off the frame.</summary>
    public float[] CreateSamples() => synthesise();

    public override string ToString() => Name;
}
