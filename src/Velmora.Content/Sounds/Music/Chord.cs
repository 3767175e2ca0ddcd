using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds.Music;

/// <summary>A major or minor triad. Its root is in semitones above C.</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    private const int Fifth = 7;

    /// <summary>Reads a name such as "G", "Bb" or "F#m".</summary>
    public static Chord Parse(string name) => new(Pitch.ParseName(name.TrimEnd('m')), name.EndsWith('m'));

    /// <summary>
    /// Counts up from the first root at or above <paramref name="lowest"/>: 0 is the root, 1 the third, 2 the fifth, 3
    /// the octave.
    /// </summary>
    public int Tone(int step, int lowest)
    {
        ReadOnlySpan<int> intervals = [0, IsMinor ? 3 : 4, Fifth];
        return AtOrAbove(Root, lowest) + intervals[step % intervals.Length] + step / intervals.Length * Pitch.Octave;
    }

    /// <summary>The three tones within the octave above <paramref name="lowest"/>, so that chords join smoothly.</summary>
    public int[] Close(int lowest) =>
        [Tone(0, lowest), AtOrAbove(Tone(1, lowest), lowest), AtOrAbove(Tone(2, lowest), lowest)];

    private static int AtOrAbove(int pitch, int lowest) =>
        lowest + ((pitch - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
