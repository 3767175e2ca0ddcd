using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Kit;

// The primitives with flat faces and straight sides.
public sealed partial class Shape
{
    /// <summary>A box with chamfered edges, which catch the sun and make it read as a toy.</summary>
    public void Box(Vector3 centre, Vector3 size, Paint paint, float bevel = 0.04f)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        using var frame = At(centre);
        if (bevel > 0)
            Loft([Ring(-half.Y, bevel), Ring(bevel - half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel)], paint);
        else
            Loft([Rectangle(half.X, half.Z, -half.Y), Rectangle(half.X, half.Z, half.Y)], paint);

        Vector3[] Ring(float y, float inset)
        {
            var (x, z) = (half.X - inset, half.Z - inset);
            var (innerX, innerZ) = (half.X - bevel, half.Z - bevel);
            return
            [
                V(x, y, -innerZ),
                V(x, y, innerZ),
                V(innerX, y, z),
                V(-innerX, y, z),
                V(-x, y, innerZ),
                V(-x, y, -innerZ),
                V(-innerX, y, -z),
                V(innerX, y, -z),
            ];
        }
    }

    /// <summary>A level ring of four corners for <see cref="Loft"/>.</summary>
    public static Vector3[] Rectangle(float halfWidth, float halfDepth, float y) =>
        [
            V(halfWidth, y, -halfDepth),
            V(halfWidth, y, halfDepth),
            V(-halfWidth, y, halfDepth),
            V(-halfWidth, y, -halfDepth),
        ];

    /// <summary>Turns a profile, listed bottom to top, about the y axis. See <see cref="Loft"/> for the options.</summary>
    public void Lathe(
        Vector3 at,
        ReadOnlySpan<(float Radius, float Y)> profile,
        Paint paint,
        int sides = 8,
        Paint? cap = null,
        bool open = false,
        bool smooth = false
    )
    {
        var rings = new Vector3[profile.Length][];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            rings[ring] = new Vector3[sides];
            for (var i = 0; i < sides; i++)
                rings[ring][i] = at + Polar((i + 0.5f) * 360 / sides, profile[ring].Radius, profile[ring].Y);
        }

        Loft(rings, paint, cap, open, smooth: smooth);
    }

    /// <summary>A cylinder between two points; with an end radius, a cone.</summary>
    public void Rod(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        float? endRadius = null,
        int sides = 6,
        Paint? cap = null,
        bool smooth = false
    )
    {
        using var frame = Along(from, to - from);
        Lathe(
            default,
            [(radius, 0), (endRadius ?? radius, Vector3.Distance(from, to))],
            paint,
            sides,
            cap,
            smooth: smooth
        );
    }

    /// <summary>Extrudes an outline, counter-clockwise in x and y, along z.</summary>
    /// <param name="bulge">Raises both faces to a point this high.</param>
    public void Slab(Vector3 at, (float X, float Y)[] outline, float depth, Paint paint, float bulge = 0)
    {
        var ring = Array.ConvertAll(outline, point => at + V(point.X, point.Y, 0));
        var gradient = HeightRange([ring]);
        var middle = ring.Aggregate(Vector3.Add) / ring.Length;
        var half = V(0, 0, depth / 2);
        var tip = half + V(0, 0, bulge);
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
            Triangle(middle + tip, a + half, b + half, paint, gradient);
            Triangle(middle - tip, b - half, a - half, paint, gradient);
            Triangle(a - half, b - half, b + half, paint, gradient);
            Triangle(a - half, b + half, a + half, paint, gradient);
        }
    }

    /// <summary>A flat ring that faces up.</summary>
    public void Ring(Vector3 at, float inner, float outer, Paint paint, int sides = 24) =>
        Lathe(at, [(outer, 0), (inner, 0)], paint, sides, open: true);
}
