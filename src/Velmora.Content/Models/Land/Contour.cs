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
    /// <param name="ripple">How far the new line may wander to either side.</param>
    public Contour Grown(float distance, float ripple = 0) =>
        new([.. points.Select((point, i) => point + Outwards(i) * (distance + ripple * Wave(point)))]);

    /// <summary>The line with its corners worn round: each pass pulls every point halfway to between its neighbours.</summary>
    public Contour Rounded(int passes) =>
        passes == 0
            ? this
            : new Contour([.. points.Select((point, i) => point / 2 + (Around(i, -1) + Around(i, 1)) / 4)]).Rounded(
                passes - 1
            );

    /// <summary>The same line with its points evenly spaced, about so far apart.</summary>
    public Contour Spaced(float step)
    {
        var lengths = points.Select((point, i) => Vector2.Distance(point, Around(i, 1))).ToArray();
        var spaced = new Vector2[(int)MathF.Round(lengths.Sum() / step)];
        step = lengths.Sum() / spaced.Length;
        var (side, along) = (0, 0f);
        for (var i = 0; i < spaced.Length; i++, along += step)
        {
            while (along > lengths[side])
                along -= lengths[side++];

            spaced[i] = Vector2.Lerp(points[side], Around(side, 1), along / lengths[side]);
        }

        return new Contour(spaced);
    }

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
        var along = Around(index, 1) - Around(index, -1);
        return new Vector2(along.Y, -along.X).Normalized();
    }

    private static float Wave(Vector2 point) =>
        (MathF.Sin(point.X * 1.3f + point.Y * 0.5f) + MathF.Sin(point.Y * 1.5f - point.X * 0.4f)) / 2;

    private Vector2 Around(int index, int steps) => points[(index + steps + points.Length) % points.Length];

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
