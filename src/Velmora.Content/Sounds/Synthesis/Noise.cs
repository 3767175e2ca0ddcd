using NAudio.Dsp;

namespace Velmora.Content.Sounds.Synthesis;

/// <summary>The chance in a sound. One seed always gives the same samples.</summary>
internal sealed class Noise(int seed)
{
    private const int SamplesPerRetuning = 32;

    private readonly Random _random = new(seed);

    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    /// <summary>A burst of hiss, with a peak of 1, whose band slides from one frequency to another.</summary>
    /// <param name="attack">Seconds until it is loudest.</param>
    /// <param name="focus">How narrow the band is: below 1 it rushes, above 3 it whistles.</param>
    public float[] Burst(float fromHertz, float toHertz, float seconds, float attack = 0.001f, float focus = 1)
    {
        var samples = new float[Signal.Count(seconds)];
        var band = BiQuadFilter.BandPassFilterConstantPeakGain(Signal.Rate, fromHertz, focus);
        var softener = BiQuadFilter.LowPassFilter(Signal.Rate, 2 * MathF.Max(fromHertz, toHertz), q: 0.6f);
        for (var index = 0; index < samples.Length; index++)
        {
            if (index % SamplesPerRetuning == 0)
            {
                var hertz = Signal.Glide(fromHertz, toHertz, (float)index / samples.Length);
                band.UpdateBandPassFilter(Signal.Rate, hertz, focus);
            }
            samples[index] = softener.Transform(band.Transform(Between(-1, 1)));
        }
        return samples.Swell(attack).Normalize();
    }
}
