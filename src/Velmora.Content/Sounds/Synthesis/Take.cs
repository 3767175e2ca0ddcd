using NAudio.Dsp;
using Platform.Audio;

namespace Velmora.Content.Sounds.Synthesis;

/// <summary>One recording of a sound effect, layered from simple sounds. Times are seconds from its start.</summary>
internal sealed class Take
{
    /// <summary>The loudness of a sound that answers what the player did.</summary>
    public const float Normal = 0.14f;

    /// <summary>The loudness of a sound that comes many times a second, or behind another.</summary>
    public const float Soft = 0.09f;

    /// <summary>Variants are played in turn; this order keeps them from sounding like a scale.</summary>
    private static readonly float[] Tunings = [1, 1.07f, 0.95f, 1.03f, 0.91f];

    private readonly float[] _samples;

    private Take(float seconds, int variant)
    {
        _samples = new float[Signal.Count(seconds)];
        Variant = variant;
        Noise = new Noise(seed: variant + 1);
    }

    /// <summary>Counts from 0.</summary>
    public int Variant { get; }

    /// <summary>A factor near 1 for this variant's frequencies.</summary>
    public float Tuning => Tunings[Variant % Tunings.Length];

    public Noise Noise { get; }

    /// <summary>The variants of one sound. None is made before it is heard.</summary>
    public static AudioClip[] Clips(string name, float seconds, int variants, float loudness, Action<Take> record) =>
        [
            .. Enumerable
                .Range(0, variants)
                .Select(variant => new AudioClip(
                    $"{name}{variant + 1}",
                    seconds,
                    () =>
                    {
                        var take = new Take(seconds, variant);
                        record(take);
                        return take.Finish(seconds, loudness);
                    }
                )),
        ];

    public void Add(float at, float level, float[] sound)
    {
        var start = Signal.Count(at);
        for (var index = 0; index < sound.Length && start + index < _samples.Length; index++)
            _samples[start + index] += sound[index] * level;
    }

    /// <summary>Plays notes such as "G4 B4 D5" one after another, or as a chord when the step is 0.</summary>
    public void Play(float at, float level, Instrument instrument, string notes, float step, float ring)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + index * step, level, instrument(Pitch.Hertz(note), ring));
    }

    /// <summary>Strews small sounds over a stretch, ever fainter: falling pebbles, leaves, drops, coins.</summary>
    /// <param name="make">Makes one, given a factor between 0.7 and 1.4 for its frequencies.</param>
    public void Scatter(float from, float to, int count, float level, Func<float, float[]> make)
    {
        for (var index = 0; index < count; index++)
        {
            var share = (index + Noise.Between(0, 0.8f)) / count;
            var strength = level * (1 - 0.7f * share) * Noise.Between(0.6f, 1);
            Add(float.Lerp(from, to, share), strength, make(Noise.Between(0.7f, 1.4f)));
        }
    }

    private float[] Finish(float seconds, float loudness)
    {
        BiQuadFilter.HighPassFilter(Signal.Rate, cutoffFrequency: 55, q: 0.7f).Transform(_samples, _samples);
        BiQuadFilter.LowPassFilter(Signal.Rate, cutoffFrequency: 8000, q: 0.6f).Transform(_samples, _samples);
        Mastering.Room(size: 0.35f, share: 0.1f, channels: 1).Process(_samples);
        return _samples.Fade(0, seconds / 4).Level(loudness, channels: 1);
    }
}
