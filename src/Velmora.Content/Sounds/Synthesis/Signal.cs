using Platform.Audio;

namespace Velmora.Content.Sounds.Synthesis;

/// <summary>Measures and shapes runs of samples.</summary>
public static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>About the span over which the ear judges the loudness of a short sound.</summary>
    private const float LoudnessWindowSeconds = 0.1f;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels)
    {
        var window = Count(LoudnessWindowSeconds) * channels;
        double energy = 0;
        double most = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            energy += samples[index] * samples[index];
            if (index >= window)
                energy -= samples[index - window] * samples[index - window];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    internal static float[] Scale(this float[] samples, float factor)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= factor;
        return samples;
    }

    internal static float[] Normalize(this float[] samples) => samples.Scale(1 / Peak(samples));

    /// <summary>Eases the two ends to silence, so that neither clicks.</summary>
    internal static float[] Fade(this float[] samples, float inSeconds, float outSeconds)
    {
        var rise = Math.Min(Count(inSeconds), samples.Length);
        for (var index = 0; index < rise; index++)
            samples[index] *= Ease((float)index / rise);

        var fall = Math.Min(Count(outSeconds), samples.Length);
        for (var index = 0; index < fall; index++)
            samples[^(index + 1)] *= Ease((float)index / fall);
        return samples;
    }

    /// <summary>Swells for <paramref name="attackSeconds"/>, then dies away over the rest, quickly at first.</summary>
    internal static float[] Swell(this float[] samples, float attackSeconds)
    {
        var rise = Count(attackSeconds);
        for (var index = rise; index < samples.Length; index++)
        {
            var left = (float)(samples.Length - 1 - index) / (samples.Length - rise);
            samples[index] *= left * left * left;
        }
        return samples.Fade(attackSeconds, 0);
    }

    /// <summary>The frequency a share of the way between two, in even musical steps.</summary>
    internal static float Glide(float fromHertz, float toHertz, float share) =>
        fromHertz * MathF.Pow(toHertz / fromHertz, share);

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
