/*
 * Writes a tune of 32 bars as text and has Score turn it into a looping stereo clip. Clip hands
 * Score the chords and Perform; Score calls Perform on a new score, where each call lays one more
 * part over the same loop track. The text falls into blocks of eight bars, starting at bars 0, 8,
 * 16 and 24, and the harmony, melodies and bar ranges have to agree on them.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds.Music;

/// <summary>A calm tune in G major: stated by the marimba, answered by the flute, a bridge, then a lull.</summary>
public static class IslandTheme
{
    private const string Harmony = """
        G  D  Em C  G  Am C  D
        G  D  Em C  G  Am D  G
        C  D  Bm Em Am Bm C  D
        Em C  G  D  Em C  Am D
        """;

    /// <summary>
    /// Five bars, with no "|" at the end because Question and Answer add one before their own
    /// three. A closing "|" here would leave an empty bar, which Melody rejects for having 0 beats,
    /// not 4.
    /// </summary>
    private const string Opening = """
        B4:1 D5:.5 G5:1.5 F#5:.5 G5:.5 | A5:1.5 F#5:.5 D5:2 | E5:1 G5:.5 B5:1.5 A5:.5 G5:.5 | E5:3 -:1 |
        D5:1 G5:.5 B5:1.5 A5:.5 G5:.5
        """;

    private const string Question = $"{Opening} | A5:1.5 E5:.5 C5:1 E5:1 | G5:1.5 E5:.5 C5:.5 D5:.5 E5:1 | D5:3 -:1";
    private const string Answer = $"{Opening} | C6:1.5 B5:.5 A5:1 E5:1 | F#5:1 A5:.5 F#5:.5 D5:1 F#5:1 | G5:3 -:1";

    private const string Bridge = """
        E5:2 G5:1 E5:1 | F#5:1.5 E5:.5 D5:2 | D5:1 F#5:1 B5:1.5 A5:.5 | G5:3 E5:.5 D5:.5 |
        C5:1.5 E5:.5 A5:2 | F#5:1.5 D5:.5 B4:2 | C5:1 E5:1 G5:1 B5:1 | A5:3 -:1
        """;

    private const string Lull = """
        G5:1 B5:.5 E6:2.5 | -:1 D6:.5 C6:.5 G5:2 | B5:1 D6:.5 G5:2.5 | -:1 F#5:.5 G5:.5 A5:2 |
        G5:1 B5:.5 E6:2.5 | -:1 D6:.5 C6:.5 E5:2 | A5:1.5 G5:.5 E5:2 | F#5:2 D5:1 A4:1
        """;

    private static readonly Player Marimba = new(Struck.Marimba, Level: 0.85f, Pan: -0.15f, Ring: 0.7f);
    /// <summary>
    /// Must stay below Marimba: static fields are set in written order, and "with" fails on null.
    /// </summary>
    private static readonly Player SoftMarimba = Marimba with { Level = 0.25f, Pan = -0.45f };
    private static readonly Player Flute = new(Sustained.Flute, Level: 0.36f, Pan: 0.1f);
    private static readonly Player Chime = new(Struck.Chime, Level: 0.55f, Pan: -0.2f, Ring: 1.4f);
    private static readonly Player Lute = new(Struck.Lute, Level: 0.36f, Pan: 0.45f, Ring: 1.2f);
    private static readonly Player Strings = new(Sustained.Strings, Level: 0.11f, Pan: -0.3f);
    private static readonly Player Bass = new(Struck.Bass, Level: 0.6f, Ring: 1.5f);
    private static readonly Player HandDrum = new(Struck.Drum, Level: 0.18f, Pan: -0.2f);
    private static readonly Player Shaker = new(Percussion.Shaker, Level: 0.07f, Pan: 0.6f);

    /// <summary>
    /// At 60 / 96 = 0.625 seconds a beat, 32 chords of four beats make a loop of 80 seconds.
    /// </summary>
    public static AudioClip Clip { get; } =
        Score.Clip(nameof(IslandTheme), beatsPerMinute: 96, Harmony, roomSize: 0.6f, Perform);

    private static void Perform(Score score)
    {
        // Notes draw their strength and delay from one seeded Noise, so adding or moving a call
        // alters those of every later note.
        score.Melody(Marimba, 0, Question);
        score.Melody(Flute, 8, Answer);
        score.Melody(SoftMarimba, 8, Answer, octaves: -1);
        score.Melody(Flute, 16, Bridge);
        score.Melody(Chime, 24, Lull);

        score.Chords(Strings, .., "G3");
        score.Figure(Lute, ..24, "C3", "0234.323");
        score.Figure(Lute, 24.., "C3", "0.2.3.4.");
        score.Figure(SoftMarimba, 16..24, "A3", ".2.3.2.1");
        score.Figure(Bass, ..24, "D2", "0..02...");
        score.Figure(Bass, 24.., "D2", "0.......");

        score.Rhythm(Shaker, 4..28, "C8", ".x.x.xxx");
        score.Rhythm(HandDrum, 8..24, "G3", "..x...x.");
        score.Rhythm(HandDrum, 16..24, "D3", "x..x....");
    }
}
