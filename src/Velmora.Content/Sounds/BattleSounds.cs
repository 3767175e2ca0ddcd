/*
 * Synthesises the sounds of combat from layered tones, knocks, voices and noise. Each property
 * hands Take.Clips a name, a length, a number of variants, a loudness and a recorder, and keeps
 * the resulting clips for GameSounds to wrap. A recorder places layers on the take by start time
 * and level, so what matters is these numbers and not the order of its calls. Frequencies
 * multiplied by take.Tuning shift together, while the plain ones stay put and keep the character
 * of the sound. When a layer is moved or lengthened, its start plus its duration should still fit
 * the seconds of its property.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds;

/// <summary>Fights: weapons, those they hit, and healing.</summary>
public static class BattleSounds
{
    public static AudioClip[] Swing { get; } =
        Take.Clips(nameof(Swing), seconds: 0.3f, variants: 4, Take.Soft, RecordSwing);

    public static AudioClip[] Blow { get; } =
        Take.Clips(nameof(Blow), seconds: 0.35f, variants: 4, Take.Normal, RecordBlow);

    public static AudioClip[] BowShot { get; } =
        Take.Clips(nameof(BowShot), seconds: 0.45f, variants: 3, Take.Normal, RecordBowShot);

    /// <summary>A knock and the quiver of the shaft.</summary>
    public static AudioClip[] ArrowHit { get; } =
        Take.Clips(nameof(ArrowHit), seconds: 0.35f, variants: 3, Take.Normal, RecordArrowHit);

    public static AudioClip[] Dodge { get; } =
        Take.Clips(nameof(Dodge), seconds: 0.4f, variants: 3, Take.Soft, RecordDodge);

    /// <summary>A rising growl that warns of an attack.</summary>
    public static AudioClip[] EnemyWindUp { get; } =
        Take.Clips(nameof(EnemyWindUp), seconds: 0.5f, variants: 3, Take.Soft, RecordEnemyWindUp);

    public static AudioClip[] EnemyHurt { get; } =
        Take.Clips(nameof(EnemyHurt), seconds: 0.3f, variants: 4, Take.Soft, RecordEnemyHurt);

    /// <summary>A falling groan, a puff and a clatter.</summary>
    public static AudioClip[] EnemyDeath { get; } =
        Take.Clips(nameof(EnemyDeath), seconds: 0.95f, variants: 3, Take.Normal, RecordEnemyDeath);

    public static AudioClip[] HeroHurt { get; } =
        Take.Clips(nameof(HeroHurt), seconds: 0.35f, variants: 3, Take.Normal, RecordHeroHurt);

    /// <summary>
    /// The last lute note starts at 0.8 + 2 * 0.03 = 0.86 and rings for 1.3, which ends at 2.16,
    /// just inside the 2.2 seconds.
    /// </summary>
    public static AudioClip[] HeroDeath { get; } =
        Take.Clips(nameof(HeroDeath), seconds: 2.2f, variants: 1, Take.Normal, RecordHeroDeath);

    /// <summary>
    /// The last of the six chimes starts at 5 * 0.085 = 0.425 and rings until 1.525, so the clip
    /// ends after it.
    /// </summary>
    public static AudioClip[] Heal { get; } =
        Take.Clips(nameof(Heal), seconds: 1.7f, variants: 1, Take.Normal, RecordHeal);

    /// <summary>
    /// The noise sweeps upwards, which sets a swing apart from the falling sweep of a dodge. The
    /// lower layer is not tuned and gives the same body to all four variants.
    /// </summary>
    private static void RecordSwing(Take take)
    {
        take.Add(0, 1, take.Noise.Burst(520 * take.Tuning, 1900 * take.Tuning, 0.26f, attack: 0.08f, focus: 2.2f));
        take.Add(0, 0.4f, take.Noise.Burst(220, 420, 0.22f, attack: 0.07f, focus: 1.5f));
    }

    /// <summary>
    /// Three layers start together so that they are heard as one impact: a dropping thump, a burst
    /// of noise and a short knock.
    /// </summary>
    private static void RecordBlow(Take take)
    {
        take.Add(0, 0.9f, Gliding.Tone(230 * take.Tuning, 75, 0.18f));
        take.Add(0, 0.8f, take.Noise.Burst(1700 * take.Tuning, 450, 0.13f));
        take.Add(0, 0.6f, Struck.Wood(380 * take.Tuning, 0.12f));
    }

    /// <summary>
    /// The string and the knock sound at once, and the hiss of the flight follows 0.01 later and
    /// outlasts them.
    /// </summary>
    private static void RecordBowShot(Take take)
    {
        take.Add(0, 0.8f, Struck.Lute(175 * take.Tuning, 0.3f));
        take.Add(0, 0.4f, Struck.Wood(680 * take.Tuning, 0.05f));
        take.Add(0.01f, 0.5f, take.Noise.Burst(2800, 1100, 0.32f, attack: 0.04f, focus: 3));
    }

    private static void RecordArrowHit(Take take)
    {
        take.Add(0, 0.9f, Struck.Wood(520 * take.Tuning, 0.12f));
        take.Add(0, 0.6f, Gliding.Tone(260, 120, 0.1f));
        // A very low throat, gliding from 48 to 38, makes the quiver. Only its mouth frequency is
        // tuned, so the flutter keeps its speed.
        take.Add(0.01f, 0.3f, Gliding.Throat(48, 38, 0.24f, mouthHertz: 420 * take.Tuning));
    }

    private static void RecordDodge(Take take)
    {
        take.Add(0, 1, take.Noise.Burst(1100 * take.Tuning, 380, 0.32f, attack: 0.06f, focus: 1.2f));
        // The quiet thud of the landing starts at 0.22 and lasts 0.1, so it ends with the noise at
        // 0.32.
        take.Add(0.22f, 0.25f, Gliding.Tone(160, 95, 0.1f));
    }

    private static void RecordEnemyWindUp(Take take)
    {
        take.Add(0, 1, Gliding.Throat(78 * take.Tuning, 135 * take.Tuning, 0.42f, mouthHertz: 400));
        // The attack takes 0.25 of the 0.45 seconds, so the breath swells behind the growl instead
        // of opening it.
        take.Add(0, 0.3f, take.Noise.Burst(350, 900, 0.45f, attack: 0.25f, focus: 2));
    }

    /// <summary>
    /// The voice falls from 210 to 125, below the hero's 290 to 195, which tells the two apart in a
    /// fight.
    /// </summary>
    private static void RecordEnemyHurt(Take take)
    {
        take.Add(0, 1, Gliding.Throat(210 * take.Tuning, 125 * take.Tuning, 0.19f, mouthHertz: 560 * take.Tuning));
        take.Add(0, 0.3f, take.Noise.Burst(1000, 600, 0.15f, attack: 0.01f, focus: 2));
    }

    private static void RecordEnemyDeath(Take take)
    {
        take.Add(0, 0.8f, Gliding.Throat(200 * take.Tuning, 62, 0.48f, mouthHertz: 470));
        take.Add(0.25f, 0.6f, take.Noise.Burst(1300, 320, 0.5f, attack: 0.04f, focus: 0.8f));
        take.Add(0.3f, 0.6f, Gliding.Tone(150, 65, 0.22f));
        // The clatter begins after the groan has started to sink; the size given to each piece
        // scales its pitch, so the six knocks can differ.
        take.Scatter(0.32f, 0.7f, count: 6, 0.35f, size => Struck.Wood(650 * size, 0.07f));
    }

    private static void RecordHeroHurt(Take take)
    {
        take.Add(0, 0.7f, Gliding.Tone(190, 80, 0.15f));
        take.Add(0.01f, 0.8f, Gliding.Throat(290 * take.Tuning, 195 * take.Tuning, 0.2f, mouthHertz: 680));
    }

    private static void RecordHeroDeath(Take take)
    {
        take.Add(0, 0.7f, Struck.Drum(Pitch.Hertz("D2"), 0.7f));
        take.Play(0.1f, 0.5f, Struck.Lute, "A4 F4 E4", step: 0.22f, ring: 0.8f);
        // A step of only 0.03 makes this a strummed chord. It enters while the falling notes
        // before it still ring, the last of them until 0.54 + 0.8 = 1.34.
        take.Play(0.8f, 0.35f, Struck.Lute, "D3 A3 D4", step: 0.03f, ring: 1.3f);
    }

    private static void RecordHeal(Take take)
    {
        // With a step of 0 the three notes start together, as a soft bed beneath the chimes that
        // climb over it.
        take.Play(0, 0.13f, Sustained.Strings, "D4 A4 D5", step: 0, ring: 0.8f);
        take.Play(0, 0.35f, Struck.Chime, "D5 G5 A5 D6 E6 A6", step: 0.085f, ring: 1.1f);
        take.Add(0, 0.1f, take.Noise.Burst(1500, 3800, 1.2f, attack: 0.4f, focus: 2));
    }
}
