using System.Globalization;
using Platform.Audio;
using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds.Music;

/// <summary>
/// Performs written music, four beats to the bar, into a loop. Bars count from 0. A pattern gives one character to each
/// half beat of a bar, with "." for no new note.
/// </summary>
internal sealed class Score
{
    private const int BeatsPerBar = 4;
    private const float PatternStepBeats = 0.5f;

    /// <summary>At full volume the music lies just under the sound effects.</summary>
    private const float Loudness = 0.09f;

    private readonly Dictionary<(Player, int Pitch, float Beats), float[]> _notes = [];
    private readonly Noise _touch = new(seed: 1);
    private readonly LoopTrack _track;
    private readonly Chord[] _chords;
    private readonly float _secondsPerBeat;

    private Score(Chord[] chords, float secondsPerBeat, float seconds)
    {
        _chords = chords;
        _secondsPerBeat = secondsPerBeat;
        _track = new LoopTrack(seconds);
    }

    /// <param name="chords">One chord for each bar of the piece.</param>
    /// <param name="roomSize">From 0, a hut, to 1, a cavern.</param>
    public static AudioClip Clip(
        string name,
        float beatsPerMinute,
        string chords,
        float roomSize,
        Action<Score> perform
    )
    {
        var bars = Array.ConvertAll(Words(chords), Chord.Parse);
        var secondsPerBeat = 60 / beatsPerMinute;
        var seconds = bars.Length * BeatsPerBar * secondsPerBeat;
        return new AudioClip(name, seconds, Record, LoopTrack.Channels);

        float[] Record()
        {
            var score = new Score(bars, secondsPerBeat, seconds);
            perform(score);
            return score._track.Finish(roomSize, roomShare: 0.22f, Loudness);
        }
    }

    /// <param name="melody">Bars parted by "|", of notes with their beats, such as "F#5:1.5"; "-" is a rest.</param>
    public void Melody(Player player, int firstBar, string melody, int octaves = 0)
    {
        foreach (var (offset, bar) in melody.Split('|').Index())
        {
            var beat = 0f;
            foreach (var word in Words(bar))
            {
                var note = word.Split(':');
                var beats = float.Parse(note[1], CultureInfo.InvariantCulture);
                if (note[0] != "-")
                    Play(player, firstBar + offset, beat, Pitch.Parse(note[0]) + octaves * Pitch.Octave, beats);
                beat += beats;
            }

            if (beat != BeatsPerBar)
                throw new FormatException($"The bar '{bar.Trim()}' has {beat} beats.");
        }
    }

    /// <summary>Holds each bar's chord in the octave above a note.</summary>
    public void Chords(Player player, Range bars, string lowest)
    {
        foreach (var bar in Each(bars))
        {
            foreach (var pitch in _chords[bar].Close(Pitch.Parse(lowest)))
                Play(player, bar, 0, pitch, BeatsPerBar);
        }
    }

    /// <summary>Picks each bar's chord; a digit of the pattern is a <see cref="Chord.Tone"/>.</summary>
    public void Figure(Player player, Range bars, string lowest, string pattern) =>
        Repeat(player, bars, pattern, (bar, mark) => _chords[bar].Tone(mark - '0', Pitch.Parse(lowest)));

    /// <summary>Strikes one note at each "x" of the pattern.</summary>
    public void Rhythm(Player player, Range bars, string note, string pattern) =>
        Repeat(player, bars, pattern, (_, _) => Pitch.Parse(note));

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<int> Each(Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        return Enumerable.Range(first, count);
    }

    private void Repeat(Player player, Range bars, string pattern, Func<int, char, int> pitchOf)
    {
        foreach (var bar in Each(bars))
        {
            foreach (var (step, mark) in pattern.Index().Where(place => place.Item != '.'))
                Play(player, bar, step * PatternStepBeats, pitchOf(bar, mark), PatternStepBeats);
        }
    }

    private void Play(Player player, int bar, float beat, int pitch, float beats)
    {
        if (!_notes.TryGetValue((player, pitch, beats), out var note))
        {
            note = player.Instrument(Pitch.Hertz(pitch), beats * _secondsPerBeat + player.Ring);
            _notes[(player, pitch, beats)] = note;
        }

        // Nobody plays like a clock: off-beats are lighter, and no two notes are quite alike in strength or timing.
        var strength = (float.IsInteger(beat) ? 1 : 0.8f) * _touch.Between(0.85f, 1);
        var at = (bar * BeatsPerBar + beat) * (double)_secondsPerBeat + _touch.Between(0, 0.008f);
        _track.Add(at, player.Level * strength, player.Pan, note);
    }
}
