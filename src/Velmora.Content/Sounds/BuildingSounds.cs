/*
 * Synthesises the sounds of goods being poured, land rising and buildings growing. The properties
 * pass their recorders to Take.Clips and hold the finished clips, which GameSounds turns into
 * entries. The two long sounds, ChunkRise and Finished, are small pieces of music whose runs are
 * timed to lead into a chord, so their start times and steps depend on each other.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds;

/// <summary>Land and buildings coming into being.</summary>
public static class BuildingSounds
{
    /// <summary>One batch of goods landing where it is poured.</summary>
    public static AudioClip[] Pour { get; } =
        Take.Clips(nameof(Pour), seconds: 0.22f, variants: 5, Take.Soft, RecordPour);

    /// <summary>A rumble out of the sea that opens into a chord.</summary>
    public static AudioClip[] ChunkRise { get; } =
        Take.Clips(nameof(ChunkRise), seconds: 2.6f, variants: 1, Take.Normal, RecordChunkRise);

    /// <summary>Three quick blows of a mallet as a building grows.</summary>
    public static AudioClip[] Stage { get; } =
        Take.Clips(nameof(Stage), seconds: 0.65f, variants: 3, Take.Normal, RecordStage);

    /// <summary>
    /// The longest layer is the second chime: 0.47 + 0.02 + 1.3 = 1.79, just inside the 1.8
    /// seconds.
    /// </summary>
    public static AudioClip[] Finished { get; } =
        Take.Clips(nameof(Finished), seconds: 1.8f, variants: 1, Take.Normal, RecordFinished);

    private static void RecordPour(Take take)
    {
        take.Add(0, 0.8f, Struck.Wood(470 * take.Tuning, 0.1f));
        take.Add(0, 0.6f, Gliding.Tone(380 * take.Tuning, 240, 0.08f));
        // A second, higher knock 0.045 after the first makes it several things landing and not
        // one.
        take.Add(0.045f, 0.4f, Struck.Wood(640 * take.Tuning, 0.08f));
    }

    private static void RecordChunkRise(Take take)
    {
        take.Add(0, 1, take.Noise.Burst(90, 260, 1.9f, attack: 0.45f));
        take.Add(0.1f, 0.45f, take.Noise.Burst(600, 2200, 2, attack: 0.6f, focus: 0.6f));
        take.Scatter(0.05f, 0.9f, count: 9, 0.25f, size => Struck.Stone(300 * size, 0.14f));
        take.Scatter(0.5f, 1.8f, count: 16, 0.14f, size => Gliding.Tone(600 * size, 1200 * size, 0.06f));
        // Five notes 0.11 apart start at 0.4, the last at 0.84. The chimes enter one step later,
        // at 0.95, so changing the step or the number of notes means moving them too.
        take.Play(0.4f, 0.3f, Struck.Marimba, "G3 D4 G4 B4 D5", step: 0.11f, ring: 0.9f);
        take.Play(0.95f, 0.2f, Struck.Chime, "G5 B5 D6", step: 0.03f, ring: 1.5f);
    }

    private static void RecordStage(Take take)
    {
        take.Add(0, 0.8f, Struck.Wood(400 * take.Tuning, 0.16f));
        take.Add(0.12f, 0.7f, Struck.Wood(440 * take.Tuning, 0.16f));
        // The third blow is the lowest, loudest and longest, and the thump and noise that share
        // its start give it the weight that ends the figure.
        take.Add(0.25f, 1, Struck.Wood(340 * take.Tuning, 0.28f));
        take.Add(0.25f, 0.5f, Gliding.Tone(170, 85, 0.18f));
        take.Add(0.25f, 0.25f, take.Noise.Burst(1400, 600, 0.3f, attack: 0.01f));
    }

    private static void RecordFinished(Take take)
    {
        take.Add(0, 0.8f, Struck.Wood(260, 0.25f));
        take.Add(0, 0.6f, Gliding.Tone(160, 75, 0.22f));
        take.Add(0, 0.3f, take.Noise.Burst(1500, 500, 0.5f, attack: 0.02f));
        // The notes fall at 0.14, 0.25 and 0.36, and the next step would be 0.47, which is where
        // the lute and the chimes come in.
        take.Play(0.14f, 0.55f, Struck.Marimba, "D4 G4 B4", step: 0.11f, ring: 0.6f);
        take.Play(0.47f, 0.3f, Struck.Lute, "G3 D4 G4 B4", step: 0.015f, ring: 1.2f);
        take.Play(0.47f, 0.35f, Struck.Chime, "D5 G5", step: 0.02f, ring: 1.3f);
    }
}
