namespace Velmora.Content.Sounds.Synthesis;

/// <summary>Things that are blown or bowed: they sound for as long as the note is held.</summary>
internal static class Sustained
{
    private const int CycleLength = 2048;
    private const float VibratoHertz = 5;
    private const float VibratoOnsetSeconds = 0.6f;

    private static readonly float[] FluteCycle = Cycle(1, 0.22f, 0.12f, 0.03f, 0.015f);
    private static readonly float[] ReedCycle = Cycle(1, 0.2f, 0.55f, 0.12f, 0.25f, 0.06f, 0.1f, 0.02f, 0.03f);
    private static readonly float[] StringCycle = Cycle(1, 0.45f, 0.26f, 0.14f, 0.08f, 0.045f, 0.025f, 0.012f);

    public static float[] Flute(float hertz, float seconds) => Solo(FluteCycle, hertz, seconds);

    public static float[] Reed(float hertz, float seconds) => Solo(ReedCycle, hertz, seconds);

    /// <summary>Three players, never quite in tune, whose notes melt into the next chord.</summary>
    public static float[] Strings(float hertz, float seconds)
    {
        const float Bowing = 0.5f;
        var samples = new float[Signal.Count(seconds + Bowing)];
        AddTone(samples, StringCycle, hertz, level: 1, vibrato: 0);
        AddTone(samples, StringCycle, hertz * 1.0031f, level: 0.45f, vibrato: 0.001f);
        AddTone(samples, StringCycle, hertz * 0.9958f, level: 0.45f, vibrato: -0.001f);
        return samples.Fade(Bowing, Bowing * 1.5f).Normalize();
    }

    private static float[] Solo(float[] cycle, float hertz, float seconds)
    {
        const float Release = 0.08f;
        var samples = new float[Signal.Count(seconds + Release)];
        AddTone(samples, cycle, hertz, level: 1, vibrato: 0.004f);
        return samples.Fade(inSeconds: 0.05f, outSeconds: Release + seconds * 0.45f).Normalize();
    }

    /// <param name="vibrato">How far the pitch swings once the note has settled, as a share of it.</param>
    private static void AddTone(float[] samples, float[] cycle, float hertz, float level, float vibrato)
    {
        var place = 0f;
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (float)index / Signal.Rate;
            var swing = vibrato * MathF.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var whole = (int)place;
            samples[index] += level * float.Lerp(cycle[whole], cycle[(whole + 1) % CycleLength], place - whole);
            place += hertz * (1 + swing) * CycleLength / Signal.Rate;
            if (place >= CycleLength)
                place -= CycleLength;
        }
    }

    /// <summary>One period of a wave with the given levels of its harmonics.</summary>
    private static float[] Cycle(params ReadOnlySpan<float> harmonics)
    {
        var cycle = new float[CycleLength];
        for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
        {
            for (var index = 0; index < CycleLength; index++)
                cycle[index] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * index / CycleLength);
        }
        return cycle;
    }
}
