/*
 * Composes the dungeon music as text and has it rendered into one clip. Harmony sets 32 bars of
 * four beats, about 69 seconds at 112 beats per minute, and three melodies of eight bars each fill
 * its four sections. Score.Clip receives Perform, which assigns the melodies, chords, figures and
 * rhythms to the players by bar. Bars count from 0 and the end of a range is excluded, so the
 * sections begin at 0, 8, 16 and 24.
 */
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds.Music;

/// <summary>A tense march in D minor over a restless bass: a bell, then a reed, a climb, and a held breath.</summary>
public static class DungeonTheme
{
    /// <summary>
    /// One chord a bar and one section a row. Adding or removing bars shifts the sections that
    /// Perform addresses by number.
    /// </summary>
    private const string Harmony = """
        Dm Dm Bb A  Dm Dm Gm A
        Dm Dm Bb A  Dm Dm Gm A
        Gm Dm Eb Dm Gm Bb A  A
        Dm Eb Dm Eb Bb Gm A  A
        """;

    /// <summary>
    /// Each note is a pitch and its length in beats, and a dash is a rest. The lengths between two
    /// bars must add up to 4, as in 1.5 + .5 + 1 + 1.
    /// </summary>
    private const string Theme = """
        D5:1.5 E5:.5 F5:1 A4:1 | D5:3 -:1 | F5:1.5 E5:.5 D5:1 Bb4:1 | C#5:3 -:1 |
        D5:1.5 E5:.5 F5:1 A5:1 | G#5:.5 A5:2.5 F5:1 | G5:1.5 F5:.5 D5:1 Bb4:1 | A4:3 -:1
        """;

    private const string Climb = """
        G4:1 Bb4:1 D5:1.5 Eb5:.5 | D5:2 A4:2 | Bb4:1 Eb5:1 G5:1.5 F5:.5 | F5:.5 E5:.5 D5:3 |
        D5:1 G5:1 Bb5:1.5 A5:.5 | F5:2 D5:1 F5:1 | E5:1.5 F5:.5 E5:1 C#5:1 | A4:3 -:1
        """;

    private const string HeldBreath = """
        A5:2 D5:2 | Bb5:3 G5:1 | A5:2 F5:2 | G5:3 Eb5:1 | F5:2 D5:2 | D5:1.5 Bb4:.5 G4:2 | A4:2 C#5:2 | E5:3 -:1
        """;

    private static readonly Player Bell = new(Struck.Chime, Level: 0.6f, Pan: 0.2f, Ring: 1.6f);
    private static readonly Player FarBell = Bell with { Level = 0.2f, Pan = 0.5f };
    private static readonly Player Reed = new(Sustained.Reed, Level: 0.34f, Pan: -0.1f);
    private static readonly Player Lute = new(Struck.Lute, Level: 0.36f, Pan: -0.45f, Ring: 0.3f);
    private static readonly Player Strings = new(Sustained.Strings, Level: 0.17f, Pan: 0.3f);
    private static readonly Player Bass = new(Struck.Bass, Level: 0.6f, Ring: 0.45f);
    private static readonly Player WarDrum = new(Struck.Drum, Level: 0.55f, Ring: 0.5f);
    private static readonly Player Bones = new(Struck.Wood, Level: 0.13f, Pan: 0.55f);
    private static readonly Player Shaker = new(Percussion.Shaker, Level: 0.07f, Pan: -0.6f);

    /// <summary>
    /// This must stay below the players: static initialisers run from top to bottom, and Perform
    /// reads those fields, which would still be unset if it ran earlier.
    /// </summary>
    public static AudioClip Clip { get; } =
        Score.Clip(nameof(DungeonTheme), beatsPerMinute: 112, Harmony, roomSize: 0.8f, Perform);

    private static void Perform(Score score)
    {
        score.Melody(Bell, 0, Theme);
        // The theme returns an octave lower on the reed, with a faint bell doubling it at the
        // written pitch.
        score.Melody(Reed, 8, Theme, octaves: -1);
        score.Melody(FarBell, 8, Theme);
        score.Melody(Reed, 16, Climb);
        score.Melody(Bell, 24, HeldBreath);

        score.Chords(Strings, .., "F3");
        // Groups of three run across the eight places, 320 320 32, and pull against the beat. The
        // lute then rests in bars 24 to 27, which thins the music for the held breath.
        score.Figure(Lute, 4..24, "D3", "32032032");
        score.Figure(Lute, 28.., "D3", "0.2.0.23");
        score.Figure(Bass, ..24, "C2", "0.00.020");
        score.Figure(Bass, 24.., "C2", "00..00..");

        score.Rhythm(WarDrum, ..8, "D2", "x.......");
        score.Rhythm(WarDrum, 8..24, "D2", "x..x..x.");
        // Bar 23 also has the pattern above. That one strikes places 0, 3 and 6 and this one 1, 2,
        // 4, 5 and 7, so together they fill the bar without a clash.
        score.Rhythm(WarDrum, 23..24, "A2", ".xx.xx.x");
        // The drum is silent from bar 24 and returns only in the second half of the last bar.
        score.Rhythm(WarDrum, 31.., "A2", "....x.xx");
        score.Rhythm(Bones, 8.., "A4", "..x...xx");
        score.Rhythm(Shaker, 16..24, "A7", "xxxxxxxx");
    }
}
