/*
 * Synthesises the sounds of pressing a button, trading and upgrading. Each property gives
 * Take.Clips a recorder that layers short knocks, tones and notes, and GameSounds exposes the
 * clips under the same names. Only the click has variants and uses take.Tuning; the other two are
 * single takes at fixed pitches.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds;

/// <summary>Buttons, and what they buy and sell.</summary>
public static class InterfaceSounds
{
    public static AudioClip[] Click { get; } =
        Take.Clips(nameof(Click), seconds: 0.14f, variants: 3, Take.Soft, RecordClick);

    /// <summary>A purse set down on a counter, and the counter's bell.</summary>
    public static AudioClip[] Shop { get; } =
        Take.Clips(nameof(Shop), seconds: 1f, variants: 1, Take.Normal, RecordShop);

    /// <summary>A tap on the anvil and a rising run.</summary>
    public static AudioClip[] Upgrade { get; } =
        Take.Clips(nameof(Upgrade), seconds: 1.3f, variants: 1, Take.Normal, RecordUpgrade);

    private static void RecordClick(Take take)
    {
        take.Add(0, 1, Struck.Wood(760 * take.Tuning, 0.08f));
        take.Add(0, 0.6f, Gliding.Tone(420, 300, 0.06f));
        // This noise lasts just 0.015 seconds and gives the click its sharp edge.
        take.Add(0, 0.15f, take.Noise.Burst(2600, 1800, 0.015f));
    }

    private static void RecordShop(Take take)
    {
        take.Add(0, 0.7f, Struck.Wood(330, 0.14f));
        take.Scatter(0, 0.3f, count: 7, 0.4f, size => Struck.Metal(2300 * size, 0.16f));
        // The second bell note ends at 0.08 + 0.1 + 0.8 = 0.98, so the clip of one second leaves
        // hardly any room for a longer ring.
        take.Play(0.08f, 0.5f, Struck.Chime, "D6 G6", step: 0.1f, ring: 0.8f);
    }

    private static void RecordUpgrade(Take take)
    {
        take.Add(0, 0.5f, Struck.Metal(Pitch.Hertz("D6"), 0.3f));
        take.Add(0, 0.6f, Struck.Wood(300, 0.15f));
        take.Add(0.03f, 0.2f, take.Noise.Burst(700, 3200, 0.6f, attack: 0.25f, focus: 2));
        // Four notes 0.065 apart start at 0.1, the last at 0.295; the chimes take the next step,
        // 0.36, and finish the run.
        take.Play(0.1f, 0.5f, Struck.Marimba, "G4 B4 D5 G5", step: 0.065f, ring: 0.45f);
        take.Play(0.36f, 0.35f, Struck.Chime, "B5 D6", step: 0.02f, ring: 0.9f);
    }
}
