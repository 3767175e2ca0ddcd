namespace Velmora.Content.Sounds.Synthesis;

/// <summary>Notes as semitones, where middle C is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Scale = "C D EF G A B";
    private const int TuningNote = 69;
    private const float TuningHertz = 440;

    /// <summary>Reads a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) => ParseName(note[..^1]) + (note[^1] - '0' + 1) * Octave;

    /// <summary>Reads a note without its octave, as semitones above C.</summary>
    public static int ParseName(string name) =>
        name switch
        {
            [>= 'A' and <= 'G' and var letter] => Scale.IndexOf(letter),
            [_, '#'] => ParseName(name[..1]) + 1,
            [_, 'b'] => ParseName(name[..1]) - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };

    public static float Hertz(int pitch) => TuningHertz * MathF.Pow(2, (pitch - TuningNote) / (float)Octave);

    public static float Hertz(string note) => Hertz(Parse(note));
}
