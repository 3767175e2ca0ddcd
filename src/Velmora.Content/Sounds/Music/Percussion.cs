using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds.Music;

internal static class Percussion
{
    /// <summary>Seeds in a gourd, hissing around the given pitch.</summary>
    public static float[] Shaker(float hertz, float seconds) =>
        new Noise(seed: 1).Burst(hertz, hertz, seconds / 3, attack: 0.015f);
}
