using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Land;

/// <summary>A closed line seen from above, running from +x towards +z about an origin that sees all of it.</summary>
public sealed class Contour(Vector2[] points)
{
    private const int TracedPoints = 72;
    private const float FurthestReach = 16;
    private const int Halvings = 12;

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The line on which a field turns from negative to positive, on the way out from the origin.</summary>
    public static Contour Trace(Func<Vector2, float> field) =>
        new([
            .. Enumerable
                .Range(0, TracedPoints)
                .Select(i => Crossing(field, Polar(i * 360f / TracedPoints, 1).ToPlan())),
        ]);

    /// <summary>The line moved outwards, or inwards for a negative distance.</summary>
    public Contour Grown(float distance) => new([.. points.Select((point, i) => point + Outwards(i) * distance)]);

    /// <summary>The line at a height, as a ring to loft or to cap.</summary>
    public Vector3[] At(float height) => Array.ConvertAll(points, point => point.AtHeight(height));

    public bool Contains(Vector2 point)
    {
        var isInside = false;
        var from = points[^1];
        foreach (var to in points)
        {
            if (
                from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y))
            )
                isInside = !isInside;

            from = to;
        }

        return isInside;
    }

    /// <summary>The unit direction that leaves the line at one of its points.</summary>
    public Vector2 Outwards(int index)
    {
        var along = points[(index + 1) % points.Length] - points[(index + points.Length - 1) % points.Length];
        return new Vector2(along.Y, -along.X).Normalized();
    }

    private static Vector2 Crossing(Func<Vector2, float> field, Vector2 direction)
    {
        var (inside, outside) = (0f, FurthestReach);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = field(direction * middle) < 0 ? (middle, outside) : (inside, middle);
        }

        return direction * inside;
    }
}
