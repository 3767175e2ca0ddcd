/*
 * Mixes the sounds of tools, footsteps and breaking things from short layers. Each property gives
 * Take.Clips a length, a number of variants and a recording method, which runs when a variant's
 * samples are asked for. Variants differ through the take's Tuning and through its Noise, which is
 * seeded by the variant's number. A layer's level sets its balance against the others, as Take
 * levels the whole mix at the end. Samples added beyond the clip's length are dropped, so a later
 * or longer layer may need more seconds.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds;

/// <summary>Tools at work, and what gives way to them.</summary>
public static class WorkSounds
{
    public static AudioClip[] AxeHit { get; } =
        Take.Clips(nameof(AxeHit), seconds: 0.4f, variants: 4, Take.Normal, RecordAxeHit);

    public static AudioClip[] PickaxeHit { get; } =
        Take.Clips(nameof(PickaxeHit), seconds: 0.45f, variants: 4, Take.Normal, RecordPickaxeHit);

    public static AudioClip[] CrystalHit { get; } =
        Take.Clips(nameof(CrystalHit), seconds: 0.7f, variants: 4, Take.Normal, RecordCrystalHit);

    public static AudioClip[] SickleHit { get; } =
        Take.Clips(nameof(SickleHit), seconds: 0.35f, variants: 4, Take.Soft, RecordSickleHit);

    /// <summary>A creak, a rush of leaves and the trunk's thud after 0.45 s.</summary>
    public static AudioClip[] TreeFall { get; } =
        Take.Clips(nameof(TreeFall), seconds: 1.3f, variants: 3, Take.Normal, RecordTreeFall);

    public static AudioClip[] RockCrumble { get; } =
        Take.Clips(nameof(RockCrumble), seconds: 0.9f, variants: 3, Take.Normal, RecordRockCrumble);

    /// <summary>One stroke of the shovel.</summary>
    public static AudioClip[] Dig { get; } =
        Take.Clips(nameof(Dig), seconds: 0.55f, variants: 3, Take.Normal, RecordDig);

    /// <summary>
    /// Five variants go through all five tunings; the sounds with four stop before the lowest,
    /// 0.91.
    /// </summary>
    public static AudioClip[] Footstep { get; } =
        Take.Clips(nameof(Footstep), seconds: 0.16f, variants: 5, Take.Soft, RecordFootstep);

    private static void RecordFootstep(Take take)
    {
        take.Add(0, 0.7f, Gliding.Tone(150 * take.Tuning, 80, 0.07f));
        take.Add(0, 0.5f, take.Noise.Burst(1100 * take.Tuning, 500, 0.1f, attack: 0.01f));
    }

    private static void RecordAxeHit(Take take)
    {
        // Tuning moves the knock but not the tone below it: variant 1 has 310 * 1.07, about 332
        // Hz, over the same fall from 190 to 95.
        take.Add(0, 1, Struck.Wood(310 * take.Tuning, 0.24f));
        take.Add(0, 0.5f, Gliding.Tone(190, 95, 0.14f));
        take.Add(0, 0.6f, take.Noise.Burst(2400, 1100, 0.06f));
        take.Scatter(0.05f, 0.2f, count: 3, 0.12f, size => Struck.Wood(1100 * size, 0.05f));
    }

    private static void RecordPickaxeHit(Take take)
    {
        take.Add(0, 0.9f, Struck.Stone(720 * take.Tuning, 0.15f));
        take.Add(0, 0.3f, Struck.Metal(1850 * take.Tuning, 0.28f));
        take.Add(0, 0.6f, Gliding.Tone(220, 110, 0.12f));
        take.Add(0, 0.5f, take.Noise.Burst(3000, 1400, 0.08f));
        // Chips start only after 0.07 s, which leaves the blow itself clear; the last comes by
        // about 0.27 s.
        take.Scatter(0.07f, 0.28f, count: 5, 0.16f, size => Struck.Stone(1500 * size, 0.04f));
    }

    private static void RecordCrystalHit(Take take)
    {
        take.Add(0, 0.7f, Struck.Stone(900 * take.Tuning, 0.1f));
        take.Add(0, 0.4f, Gliding.Tone(240, 130, 0.1f));
        take.Add(0, 0.5f, Struck.Chime(1320 * take.Tuning, 0.6f));
        take.Scatter(0.04f, 0.3f, count: 4, 0.18f, size => Struck.Metal(2600 * size, 0.2f));
    }

    private static void RecordSickleHit(Take take)
    {
        take.Add(0, 1, take.Noise.Burst(1300 * take.Tuning, 3200, 0.22f, attack: 0.035f, focus: 1.5f));
        take.Add(0.03f, 0.3f, Struck.Wood(620 * take.Tuning, 0.08f));
        // The maker draws from the same Noise as Scatter does for times and strengths, so changing
        // the count or the burst alters the draws that follow.
        take.Scatter(0.04f, 0.22f, count: 8, 0.35f, size => take.Noise.Burst(2600 * size, 2000, 0.04f));
    }

    private static void RecordTreeFall(Take take)
    {
        take.Add(0, 0.45f, Gliding.Throat(26, 62 * take.Tuning, 0.4f, mouthHertz: 520));
        take.Scatter(0, 0.25f, count: 5, 0.45f, size => Struck.Wood(700 * size, 0.06f));
        take.Add(0.15f, 0.4f, take.Noise.Burst(2600, 1300, 0.95f, attack: 0.3f, focus: 0.7f));
        // The thud at 0.45 s is this low tone and the wood below together; move both, or the fall
        // comes apart. The weaker knock at 0.62 s follows as a bounce.
        take.Add(0.45f, 0.8f, Gliding.Tone(140, 60, 0.35f));
        take.Add(0.45f, 0.7f, Struck.Wood(170 * take.Tuning, 0.35f));
        take.Add(0.62f, 0.3f, Struck.Wood(200 * take.Tuning, 0.25f));
    }

    private static void RecordRockCrumble(Take take)
    {
        take.Add(0, 0.7f, Gliding.Tone(150 * take.Tuning, 65, 0.25f));
        take.Add(0, 0.7f, take.Noise.Burst(900, 300, 0.6f, attack: 0.01f, focus: 0.7f));
        // Scatter lets the stones fade: the first gets a level from about 0.34 to 0.6, the last
        // from about 0.11 to 0.21.
        take.Scatter(0, 0.6f, count: 14, 0.6f, size => Struck.Stone(620 * size, 0.09f));
    }

    private static void RecordDig(Take take)
    {
        take.Add(0, 0.8f, take.Noise.Burst(1900 * take.Tuning, 700, 0.2f, attack: 0.015f));
        take.Add(0.02f, 0.6f, Gliding.Tone(170 * take.Tuning, 85, 0.15f));
        take.Add(0, 0.1f, Struck.Metal(980 * take.Tuning, 0.12f));
        // Loose earth starts as the 0.2 s cut of the blade ends, and the last of it by about 0.42
        // s, within the 0.55 s clip.
        take.Scatter(0.18f, 0.42f, count: 9, 0.3f, size => take.Noise.Burst(900 * size, 600, 0.06f));
    }
}
