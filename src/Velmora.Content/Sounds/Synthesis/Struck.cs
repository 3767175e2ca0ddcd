/*
 * Synthesizes struck and plucked notes as sums of decaying sines. Each public method only supplies
 * an attack time and a table of overtones; Ring adds them into one buffer through AddDecayingSine,
 * then fades and normalizes it. The public methods fit the Instrument delegate, so a Player can
 * hold one, and sound effects can also call them directly.
 */
namespace Velmora.Content.Sounds.Synthesis;

/// <summary>Things that are hit or plucked. Each rings as a few overtones, of which the high ones die first.</summary>
internal static class Struck
{
    /// <summary>
    /// Overtones from here up are left out: a marimba's 9.2 overtone sounds for D6 (10,807 Hz) but
    /// not for E6 (12,130 Hz). The lowest tone itself must stay below this, or the buffer is silent
    /// and Normalize has no peak to divide by.
    /// </summary>
    private const float HighestHertz = 12000;

    /// <summary>What is left of the lowest tone at the end of its ring.</summary>
    private const double Remainder = 0.002;

    public static float[] Wood(float hertz, float seconds) =>
        Ring(hertz, seconds, 0.0008f, [(1, 1, 1), (1.58f, 0.6f, 0.7f), (2.41f, 0.5f, 0.5f), (3.9f, 0.3f, 0.3f)]);

    public static float[] Stone(float hertz, float seconds) =>
        Ring(hertz, seconds, 0.0006f, [(1, 1, 1), (1.31f, 0.8f, 0.8f), (1.87f, 0.7f, 0.6f), (2.73f, 0.5f, 0.4f)]);

    public static float[] Metal(float hertz, float seconds) =>
        Ring(hertz, seconds, 0.0006f, [(1, 1, 1), (1.007f, 0.5f, 0.9f), (1.73f, 0.5f, 0.7f), (2.41f, 0.3f, 0.5f)]);

    public static float[] Drum(float hertz, float seconds) =>
        Ring(hertz, seconds, 0.002f, [(1, 1, 1), (1.59f, 0.6f, 0.6f), (2.14f, 0.4f, 0.4f), (2.92f, 0.25f, 0.25f)]);

    public static float[] Marimba(float hertz, float seconds) =>
        Ring(hertz, seconds, 0.002f, [(1, 1, 1), (2, 0.08f, 0.5f), (3.98f, 0.3f, 0.22f), (9.2f, 0.06f, 0.06f)]);

    /// <summary>
    /// The overtone at 1.003 beats slowly against the lowest tone: at G5, 784 Hz, about 2.4 times a
    /// second.
    /// </summary>
    public static float[] Chime(float hertz, float seconds) =>
        Ring(
            hertz,
            seconds,
            0.002f,
            [(1, 1, 1), (1.003f, 0.3f, 1), (2, 0.25f, 0.6f), (3.01f, 0.12f, 0.35f), (5.4f, 0.06f, 0.12f)]
        );

    public static float[] Lute(float hertz, float seconds) =>
        Ring(
            hertz,
            seconds,
            0.003f,
            [
                (1, 1, 1),
                (2, 0.6f, 0.7f),
                (3, 0.35f, 0.5f),
                (4.01f, 0.14f, 0.35f),
                (6.02f, 0.1f, 0.22f),
                (7.03f, 0.07f, 0.15f),
                (9.05f, 0.04f, 0.1f),
            ]
        );

    public static float[] Bass(float hertz, float seconds) =>
        Ring(hertz, seconds, 0.008f, [(1, 1, 1), (2, 0.6f, 0.7f), (3, 0.3f, 0.45f), (4, 0.12f, 0.3f)]);

    /// <param name="overtones">Each one's frequency, level and life as multiples of the lowest one's.</param>
    private static float[] Ring(
        float hertz,
        float seconds,
        float attackSeconds,
        ReadOnlySpan<(float Ratio, float Level, float Life)> overtones
    )
    {
        var samples = new float[Signal.Count(seconds)];
        foreach (var (ratio, level, life) in overtones)
        {
            if (hertz * ratio < HighestHertz)
                AddDecayingSine(samples, hertz * ratio, level, samples.Length * life);
        }
        // Normalizing comes last because the fade can lower the peak. It also means that the
        // levels in a table count only relative to one another.
        return samples.Fade(attackSeconds, seconds / 4).Normalize();
    }

    /// <summary>A two-pole resonator, which needs no sine per sample.</summary>
    private static void AddDecayingSine(float[] samples, float hertz, float level, float lifeInSamples)
    {
        var turn = Math.Tau * hertz / Signal.Rate;
        // The factor per sample that leaves Remainder after one life: for 1000 samples it is about
        // 0.9938.
        var decay = Math.Pow(Remainder, 1 / lifeInSamples);
        var feedback = 2 * decay * Math.Cos(turn);
        // The first two terms of level * decay^(n-1) * sin(n * turn). The loop derives each
        // further term from the two before it, in double because rounding errors feed back.
        var (current, next) = (0.0, level * Math.Sin(turn));
        // After two lives only 0.002 squared, or 0.000004, is left, so short-lived overtones stop
        // early: a life of 0.22 fills 44% of the buffer.
        foreach (ref var sample in samples.AsSpan(0, Math.Min(samples.Length, (int)(2 * lifeInSamples))))
        {
            sample += (float)current;
            (current, next) = (next, feedback * next - decay * decay * current);
        }
    }
}
