/*
 * Computes outlines as corner lists that Slab can extrude. Most go through Trace, which samples a
 * point function at whole steps; Arch adds two floor corners to a raised Dome. The order must stay
 * counter-clockwise, or Slab's faces would point inwards.
 */
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Kit;

/// <summary>Flat figures for <see cref="Shape.Slab"/>, counter-clockwise.</summary>
public static class Outlines
{
    /// <summary>
    /// Tips and notches alternate, starting with a tip at the top: 5 points give 10 corners, 36
    /// degrees apart.
    /// </summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        Trace(points * 2, i => Polar(90 + i * 180f / points, i % 2 == 0 ? outer : inner));

    /// <summary>The upper half of an ellipse.</summary>
    public static (float X, float Y)[] Dome(float radius, float height) =>
        Trace(7, i => Polar(i * 30, 1) * V(radius, 0, height));

    /// <summary>A doorway standing on y = 0, whose round top starts at the given height.</summary>
    public static (float X, float Y)[] Arch(float radius, float height) =>
        [(-radius, 0), (radius, 0), .. Dome(radius, radius).Select(point => (point.X, point.Y + height))];

    public static (float X, float Y)[] Heart(float size) =>
        Trace(
            24,
            i =>
            {
                // The curve runs clockwise for a rising angle, hence the minus sign.
                var angle = -i * MathF.Tau / 24;
                var height =
                    13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
                return V(MathF.Pow(MathF.Sin(angle), 3) * 0.45f, 0, height * 0.028f) * size;
            }
        );

    /// <summary>
    /// Polar works in the level x-z plane, so z becomes the figure's y.
    /// </summary>
    private static (float X, float Y)[] Trace(int count, Func<int, Vector3> point) =>
        [.. Enumerable.Range(0, count).Select(point).Select(level => (level.X, level.Z))];
}
