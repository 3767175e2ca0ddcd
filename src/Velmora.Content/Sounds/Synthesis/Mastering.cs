using NAudio.Effects;
using NAudio.Wave;

namespace Velmora.Content.Sounds.Synthesis;

/// <summary>The last steps that every clip goes through, so that all sit in one room and at one level.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.89f;

    /// <summary>Reverberation; it keeps ringing from one buffer into the next.</summary>
    /// <param name="size">From 0, a hut, to 1, a cavern.</param>
    /// <param name="share">How much of the result is the room's answer.</param>
    public static ReverbEffect Room(float size, float share, int channels)
    {
        var room = new ReverbEffect
        {
            RoomSize = size,
            Damping = 0.6f,
            Mix = share,
        };
        room.Configure(WaveFormat.CreateIeeeFloatWaveFormat(Signal.Rate, channels));
        return room;
    }

    /// <summary>Brings the samples to a <see cref="Signal.Loudness"/>, or as near as they get without clipping.</summary>
    public static float[] Level(this float[] samples, float loudness, int channels) =>
        samples.Scale(MathF.Min(loudness / Signal.Loudness(samples, channels), Ceiling / Signal.Peak(samples)));
}
