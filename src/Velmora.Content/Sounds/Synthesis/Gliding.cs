using NAudio.Dsp;

namespace Velmora.Content.Sounds.Synthesis;

/// <summary>Sounds whose pitch slides. Each has a peak of 1.</summary>
internal static class Gliding
{
    /// <summary>A round tone: a thump when it falls, a bubble when it rises.</summary>
    public static float[] Tone(float fromHertz, float toHertz, float seconds) =>
        Oscillate(fromHertz, toHertz, seconds, static phase => MathF.Sin(phase) + 0.2f * MathF.Sin(2 * phase))
            .Swell(attackSeconds: 0.003f)
            .Normalize();

    /// <summary>A buzz through two resonances: a voice, or at a few dozen hertz the creak of wood.</summary>
    /// <param name="mouthHertz">The lower resonance: about 350 says "oo", 750 says "ah".</param>
    public static float[] Throat(float fromHertz, float toHertz, float seconds, float mouthHertz)
    {
        var samples = Oscillate(fromHertz, toHertz, seconds, static phase => phase / MathF.PI - 1);
        var lower = BiQuadFilter.BandPassFilterConstantPeakGain(Signal.Rate, mouthHertz, q: 5);
        var upper = BiQuadFilter.BandPassFilterConstantPeakGain(Signal.Rate, mouthHertz * 2.2f, q: 7);
        var lips = BiQuadFilter.LowPassFilter(Signal.Rate, mouthHertz * 4, q: 0.7f);
        foreach (ref var sample in samples.AsSpan())
            sample = lips.Transform(lower.Transform(sample) + 0.6f * upper.Transform(sample));
        return samples.Fade(seconds * 0.12f, seconds * 0.6f).Normalize();
    }

    private static float[] Oscillate(float fromHertz, float toHertz, float seconds, Func<float, float> wave)
    {
        var samples = new float[Signal.Count(seconds)];
        var phase = 0f;
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] = wave(phase);
            var hertz = Signal.Glide(fromHertz, toHertz, (float)index / samples.Length);
            phase = (phase + MathF.Tau * hertz / Signal.Rate) % MathF.Tau;
        }
        return samples;
    }
}
