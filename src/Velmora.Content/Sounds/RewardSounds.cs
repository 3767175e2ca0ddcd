/*
 * Makes the clips for things the player gains, by layering short synthesized sounds. Each property
 * gives Take.Clips a length, a number of variants and a Record method, which adds struck, gliding
 * or noisy sounds to the take it receives. Those sounds arrive with a peak of 1, so the levels
 * written here set the balance between them. SoundBank finds the properties by reflection and
 * passes over any that is not public or does not hold an AudioClip array.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds;

/// <summary>Things gained. The notes are of the island theme's key, so that they never clash with it.</summary>
public static class RewardSounds
{
    /// <summary>The variants climb a scale, so that a run of pickups plays a little tune.</summary>
    public static AudioClip[] Pickup { get; } =
        Take.Clips(nameof(Pickup), seconds: 0.3f, variants: 5, Take.Soft, RecordPickup);

    public static AudioClip[] Coins { get; } =
        Take.Clips(nameof(Coins), seconds: 0.5f, variants: 4, Take.Soft, RecordCoins);

    public static AudioClip[] Gems { get; } =
        Take.Clips(nameof(Gems), seconds: 0.8f, variants: 3, Take.Soft, RecordGems);

    /// <summary>Earth thrown off something that glitters.</summary>
    public static AudioClip[] Treasure { get; } =
        Take.Clips(nameof(Treasure), seconds: 1.4f, variants: 1, Take.Normal, RecordTreasure);

    public static AudioClip[] ChestOpen { get; } =
        Take.Clips(nameof(ChestOpen), seconds: 1.6f, variants: 1, Take.Normal, RecordChestOpen);

    public static AudioClip[] QuestComplete { get; } =
        Take.Clips(nameof(QuestComplete), seconds: 1.6f, variants: 1, Take.Normal, RecordQuestComplete);

    public static AudioClip[] LevelUp { get; } =
        Take.Clips(nameof(LevelUp), seconds: 2.4f, variants: 1, Take.Normal, RecordLevelUp);

    private static void RecordPickup(Take take)
    {
        // The variant picks the note, so this list must be as long as the count of variants in
        // Pickup. For D5, about 587 Hz, the tone below slides up from 294 Hz, and the marimba
        // enters on the note itself before the slide has ended.
        var hertz = Pitch.Hertz("D5 E5 G5 A5 B5".Split(' ')[take.Variant]);
        take.Add(0, 0.6f, Gliding.Tone(hertz / 2, hertz, 0.05f));
        take.Add(0, 0.2f, Struck.Wood(hertz * 1.5f, 0.04f));
        take.Add(0.02f, 0.8f, Struck.Marimba(hertz, 0.25f));
    }

    private static void RecordCoins(Take take)
    {
        take.Add(0, 0.35f, Struck.Wood(560, 0.06f));
        // Tuning scales both strikes alike, which keeps the second about five semitones above the
        // first (2637 / 1976 = 1.33).
        take.Add(0, 0.6f, Struck.Metal(1976 * take.Tuning, 0.2f));
        take.Add(0.06f, 0.7f, Struck.Metal(2637 * take.Tuning, 0.38f));
        take.Scatter(0.1f, 0.25f, count: 3, 0.25f, size => Struck.Metal(2900 * size, 0.12f));
    }

    private static void RecordGems(Take take)
    {
        // One run for each of the three variants of Gems; a fourth variant would need a fourth
        // run.
        string[] runs = ["B5 D6 G6", "D6 E6 A6", "G5 D6 B6"];
        take.Add(0, 0.25f, Struck.Stone(1700, 0.05f));
        take.Play(0, 0.6f, Struck.Chime, runs[take.Variant], step: 0.055f, ring: 0.65f);
    }

    private static void RecordTreasure(Take take)
    {
        take.Add(0, 0.7f, take.Noise.Burst(1300, 450, 0.35f, attack: 0.015f));
        take.Add(0, 0.7f, Struck.Wood(210, 0.25f));
        take.Play(0.15f, 0.4f, Struck.Chime, "G5 A5 D6 G6", step: 0.08f, ring: 0.9f);
        take.Scatter(0.3f, 0.8f, count: 6, 0.15f, size => Struck.Metal(2600 * size, 0.2f));
    }

    private static void RecordChestOpen(Take take)
    {
        take.Add(0, 0.5f, Struck.Metal(820, 0.09f));
        take.Add(0.05f, 0.45f, Gliding.Throat(40, 95, 0.32f, mouthHertz: 640));
        // The creak starts at 0.05 and lasts 0.32 seconds, so this knock at 0.34 lands on its
        // faded tail, just before the lute enters at 0.38.
        take.Add(0.34f, 0.8f, Struck.Wood(220, 0.22f));
        take.Play(0.38f, 0.35f, Struck.Lute, "D4 G4 A4 D5 G5 A5", step: 0.045f, ring: 0.9f);
        take.Scatter(0.5f, 1.1f, count: 8, 0.2f, size => Struck.Metal(2500 * size, 0.22f));
    }

    private static void RecordQuestComplete(Take take)
    {
        take.Play(0, 0.7f, Struck.Marimba, "B4 D5 G5", step: 0.1f, ring: 0.5f);
        take.Play(0.36f, 0.4f, Struck.Chime, "G5 B5", step: 0.01f, ring: 1.2f);
        take.Play(0.36f, 0.3f, Struck.Lute, "G3 D4 B4", step: 0.02f, ring: 1.1f);
    }

    private static void RecordLevelUp(Take take)
    {
        // The chords C and D lead to the G that follows. Six notes 0.09 seconds apart start at 0
        // to 0.45, so the next would fall at 0.54; the drum, flute and chime come in just after,
        // at 0.56. A change of step here has to move them too.
        take.Play(0, 0.45f, Struck.Lute, "C4 E4 G4 D4 F#4 A4", step: 0.09f, ring: 0.5f);
        take.Play(0, 0.45f, Struck.Marimba, "C5 E5 G5 D5 F#5 A5", step: 0.09f, ring: 0.4f);
        take.Add(0.56f, 0.5f, Struck.Drum(Pitch.Hertz("G2"), 0.6f));
        take.Play(0.56f, 0.16f, Sustained.Flute, "G4 D5 B5", step: 0, ring: 1);
        take.Play(0.56f, 0.25f, Struck.Chime, "G5 B5 D6 G6", step: 0.07f, ring: 1.5f);
    }
}
