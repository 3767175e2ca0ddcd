namespace Velmora.Content.Models.Kit;

// Faces and skins: what every solid is made of.
public sealed partial class Shape
{
    private const float NoArea = 1e-14f;

    /// <summary>A flat triangle that faces along cross(b - a, c - a).</summary>
    /// <param name="gradient">The heights that the paint spans; without them it takes the top colour.</param>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint, (float Low, float High) gradient = default)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < NoArea)
            return;

        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            Emit(corner, normal, paint, HeightIn(gradient, corner));
    }

    /// <summary>A triangle seen from both sides and lit as if it faced mostly up: leaves, blades, cloth.</summary>
    public void Sheet(Vector3 a, Vector3 b, Vector3 c, Paint paint, (float Low, float High) gradient = default)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < NoArea)
            return;

        normal = Vector3.Normalize(normal.Y < 0 ? -normal : normal) + Vector3.UnitY;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, a, c, b])
            Emit(corner, normal, paint, HeightIn(gradient, corner));
    }

    /// <summary>Skins rings of equal length, listed bottom to top, each running from +x towards +z.</summary>
    /// <param name="cap">The paint of both ends, when it is not that of the sides.</param>
    /// <param name="open">Leaves both ends out.</param>
    /// <param name="mottle">How far each facet's brightness may stray.</param>
    /// <param name="smooth">Shades the sides round instead of faceted.</param>
    public void Loft(
        ReadOnlySpan<Vector3[]> rings,
        Paint paint,
        Paint? cap = null,
        bool open = false,
        float mottle = 0,
        bool smooth = false
    )
    {
        var gradient = HeightRange(rings);
        for (var ring = 0; ring + 1 < rings.Length; ring++)
        {
            for (var i = 0; i < rings[ring].Length; i++)
            {
                var facet = mottle > 0 ? paint * Vary(1 - mottle, 1 + mottle) : paint;
                SkinTriangle(rings, [(ring, i), (ring + 1, i), (ring + 1, i + 1)], facet, gradient, smooth);
                SkinTriangle(rings, [(ring, i), (ring + 1, i + 1), (ring, i + 1)], facet, gradient, smooth);
            }
        }

        if (open)
            return;

        Cap(rings[0], cap ?? paint, gradient, facesUp: false);
        Cap(rings[^1], cap ?? paint, gradient, facesUp: true);
    }

    /// <summary>Fills a ring with a fan about its middle.</summary>
    public void Cap(Vector3[] ring, Paint paint, (float Low, float High) gradient = default, bool facesUp = true)
    {
        var middle = Vector3.Zero;
        foreach (var point in ring)
            middle += point / ring.Length;

        for (var i = 0; i < ring.Length; i++)
        {
            var next = ring[(i + 1) % ring.Length];
            Triangle(middle, facesUp ? next : ring[i], facesUp ? ring[i] : next, paint, gradient);
        }
    }

    private void SkinTriangle(
        ReadOnlySpan<Vector3[]> rings,
        ReadOnlySpan<(int Ring, int Index)> corners,
        Paint paint,
        (float Low, float High) gradient,
        bool smooth
    )
    {
        var first = PointOf(rings, corners[0]);
        var flat = Vector3.Cross(PointOf(rings, corners[1]) - first, PointOf(rings, corners[2]) - first);
        if (flat.LengthSquared() < NoArea)
            return;

        foreach (var corner in corners)
        {
            var point = PointOf(rings, corner);
            var round = smooth ? RoundNormal(rings, corner.Ring, corner.Index) : Vector3.Zero;
            Emit(point, round.LengthSquared() < NoArea ? flat : round, paint, HeightIn(gradient, point));
        }
    }

    private static Vector3 RoundNormal(ReadOnlySpan<Vector3[]> rings, int ring, int index) =>
        Vector3.Cross(
            PointOf(rings, (ring + 1, index)) - PointOf(rings, (ring - 1, index)),
            PointOf(rings, (ring, index + 1)) - PointOf(rings, (ring, index - 1))
        );

    private static Vector3 PointOf(ReadOnlySpan<Vector3[]> rings, (int Ring, int Index) corner)
    {
        var ring = rings[Math.Clamp(corner.Ring, 0, rings.Length - 1)];
        return ring[(corner.Index + ring.Length) % ring.Length];
    }

    private static (float Low, float High) HeightRange(ReadOnlySpan<Vector3[]> rings)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var ring in rings)
        {
            foreach (var point in ring)
                (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
        }

        return (low, high);
    }

    private static float HeightIn((float Low, float High) gradient, Vector3 point) =>
        gradient.High > gradient.Low ? (point.Y - gradient.Low) / (gradient.High - gradient.Low) : 1;
}
