namespace Velmora.Content.Sounds.Synthesis;

/// <summary>A stereo recording in a ring: what sounds past its end goes on at its start, so it loops unheard.</summary>
internal sealed class LoopTrack(float seconds)
{
    public const int Channels = 2;

    private const float LongestEchoSeconds = 5;

    private readonly float[] _samples = new float[Signal.Count(seconds) * Channels];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(double at, float level, float pan, float[] sound)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var index = Signal.Count(at) * Channels % _samples.Length;
        foreach (var sample in sound)
        {
            _samples[index] += sample * level * left;
            _samples[index + 1] += sample * level * right;
            index += Channels;
            if (index == _samples.Length)
                index = 0;
        }
    }

    public float[] Finish(float roomSize, float roomShare, float loudness)
    {
        // The room first hears a copy of the ending, so that the start already carries its echo.
        var room = Mastering.Room(roomSize, roomShare, Channels);
        room.Process(_samples[^(Signal.Count(LongestEchoSeconds) * Channels)..]);
        room.Process(_samples);
        return _samples.Level(loudness, Channels);
    }
}
