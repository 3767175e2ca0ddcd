/*
 * Mixes the water effects from bursts of noise, gliding tones and struck notes. Splash, Paddle and
 * Gate hand a recording method to Take.Clips, which runs it once for a variant when that clip's
 * samples are asked for. The method only adds layers; Take then filters, fades and levels the mix.
 * Surf bypasses Take and fills a LoopTrack, which it finishes itself.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds;

/// <summary>The sea, and what moves in it.</summary>
public static class WaterSounds
{
    private const float WaveSeconds = 4;
    private const int WaveCount = 4;

    public static AudioClip[] Splash { get; } =
        Take.Clips(nameof(Splash), seconds: 0.9f, variants: 3, Take.Normal, RecordSplash);

    /// <summary>Water lapping at the raft.</summary>
    public static AudioClip[] Paddle { get; } =
        Take.Clips(nameof(Paddle), seconds: 0.8f, variants: 3, Take.Soft, RecordPaddle);

    /// <summary>Sailing through a sea gate: the sea rushes up, and the veil between the biomes rings as it parts.</summary>
    public static AudioClip[] Gate { get; } =
        Take.Clips(nameof(Gate), seconds: 3.2f, variants: 1, Take.Normal, RecordGate);

    /// <summary>Surf on a beach: a quiet loop to lay under the island's music.</summary>
    public static AudioClip Surf { get; } = new(nameof(Surf), WaveCount * WaveSeconds, RecordSurf, LoopTrack.Channels);

    private static void RecordSplash(Take take)
    {
        take.Add(0, 0.6f, Gliding.Tone(150 * take.Tuning, 380, 0.12f));
        take.Add(0.01f, 1, take.Noise.Burst(900 * take.Tuning, 2400, 0.6f, attack: 0.025f, focus: 0.6f));
        // The last drop's share is at most 10.8 / 11, so the drops start between 0.1 s and about
        // 0.64 s.
        take.Scatter(0.1f, 0.65f, count: 11, 0.35f, size => Gliding.Tone(650 * size, 1300 * size, 0.055f));
    }

    private static void RecordGate(Take take)
    {
        take.Add(0, 0.8f, take.Noise.Burst(280, 1900, 1.7f, attack: 0.75f, focus: 0.5f));
        take.Add(0.1f, 0.35f, Gliding.Tone(196, 587, 1.3f));
        take.Add(0.25f, 0.3f, Sustained.Strings(Pitch.Hertz("D4"), 1.9f));
        // The five notes start 0.13 s apart, from 0.55 s to 1.07 s, and ring over one another.
        take.Play(0.55f, 0.45f, Struck.Chime, "D5 G5 A5 D6 G6", step: 0.13f, ring: 1.2f);
        take.Scatter(0.7f, 2, count: 10, 0.14f, size => Struck.Metal(2800 * size, 0.22f));
    }

    private static void RecordPaddle(Take take)
    {
        take.Add(0, 1, take.Noise.Burst(380 * take.Tuning, 1100, 0.7f, attack: 0.16f));
        take.Scatter(0.12f, 0.55f, count: 6, 0.35f, size => Gliding.Tone(380 * size, 720 * size, 0.07f));
    }

    private static float[] RecordSurf()
    {
        // With a fixed seed, the order of the draws below decides the result; moving one changes
        // the waves after it.
        var noise = new Noise(seed: 1);
        var track = new LoopTrack(WaveCount * WaveSeconds);
        for (var wave = 0; wave < WaveCount; wave++)
        {
            // A wave starts up to 1 s into its own 4 s slot: wave 2 comes between 8 s and 9 s.
            var at = (wave + noise.Between(0, 0.25f)) * WaveSeconds;
            var side = noise.Between(0.2f, 0.6f) * (wave % 2 == 0 ? 1 : -1);
            track.Add(at, noise.Between(0.7f, 1), side, noise.Burst(320, 700, 10, attack: 2.2f, focus: 0.5f));
            // A higher, shorter wash follows 1.6 s later from the opposite side.
            track.Add(at + 1.6f, 0.3f, -side, noise.Burst(1500, 3000, 6, attack: 0.9f, focus: 0.5f));
        }
        return track.Finish(roomSize: 0.5f, roomShare: 0.3f, loudness: 0.035f);
    }
}
