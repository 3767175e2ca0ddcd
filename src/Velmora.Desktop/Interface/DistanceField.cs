using System.Runtime.CompilerServices;
using Platform.UI;

namespace Velmora.Desktop.Interface;

/// <summary>
/// A letter or symbol as each texel's distance from its edge, top row first. One field gives a sharp edge at any size,
/// and a rim of any width up to <see cref="Reach"/>.
/// </summary>
/// <param name="Area">What the field covers, in ems from the pen.</param>
internal sealed record DistanceField(byte[] Levels, int Width, int Height, Rect Area)
{
    public const int TexelsPerEm = 80;

    /// <summary>The farthest distance that is kept, in ems.</summary>
    public const float Reach = (float)Border / TexelsPerEm;

    private const int Border = 14;
    private const float Far = 2 * Border * Border;

    /// <summary>The value, from 0 to 1, of texels so many ems outside the edge.</summary>
    public static float Level(float distance) => Math.Clamp(0.5f - distance / (2 * Reach), 0, 1);

    public static DistanceField Of(Symbol symbol)
    {
        const int side = TexelsPerEm + 2 * Border;
        var area = Rect.Around(Vector2.Zero, Vector2.One).Grown(Reach);
        var levels = new byte[side * side];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = Encode(symbol.DistanceTo(area.At(new Vector2(i % side + 0.5f, side - i / side - 0.5f) / side)));
        return new(levels, side, side, area);
    }

    /// <param name="coverage">A smoothly drawn picture of the letter at <see cref="TexelsPerEm"/>.</param>
    /// <param name="topLeft">The picture's corner in texels from the pen, y upward.</param>
    public static DistanceField Of(ReadOnlySpan<byte> coverage, int pictureWidth, int pictureHeight, Vector2 topLeft)
    {
        var (width, height) = (pictureWidth + 2 * Border, pictureHeight + 2 * Border);
        var (toInk, toPaper) = (new float[width * height], new float[width * height]);
        Array.Fill(toInk, Far);
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered texel tells how far from its centre the edge runs.
            var at = (i / pictureWidth + Border) * width + i % pictureWidth + Border;
            var depth = coverage[i] / 255f - 0.5f;
            toInk[at] =
                coverage[i] == 0 ? Far
                : depth < 0 ? depth * depth
                : 0;
            toPaper[at] =
                coverage[i] == 255 ? Far
                : depth > 0 ? depth * depth
                : 0;
        }

        toInk = Spread(Spread(toInk, step: 1), step: width);
        toPaper = Spread(Spread(toPaper, step: 1), step: width);
        var levels = new byte[width * height];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = Encode((MathF.Sqrt(toInk[i]) - MathF.Sqrt(toPaper[i])) / TexelsPerEm);

        var texels = Rect.FromTopLeft(topLeft.X - Border, topLeft.Y + Border, width, height);
        return new(levels, width, height, new(texels.Min / TexelsPerEm, texels.Max / TexelsPerEm));
    }

    private static byte Encode(float distance) => (byte)(Level(distance) * 255 + 0.5f);

    // One axis of a squared distance transform. The border keeps a search along a row from finding ink in the next.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Spread(float[] squares, int step)
    {
        var spread = new float[squares.Length];
        for (var i = 0; i < squares.Length; i++)
        {
            var nearest = squares[i];
            for (var away = 1; away <= Border && away * away < nearest; away++)
            {
                var before = i - away * step >= 0 ? squares[i - away * step] : Far;
                var after = i + away * step < squares.Length ? squares[i + away * step] : Far;
                nearest = float.MinNative(nearest, float.MinNative(before, after) + away * away);
            }
            spread[i] = nearest;
        }
        return spread;
    }
}
