namespace Platform.Physics;

/// <summary>A convex outline seen from above: a point's X is the x axis, its Y the z axis. It never changes, so it can be shared.</summary>
public sealed class Footprint
{
    private const int CircleCorners = 12;

    private readonly Vector2[] _corners;
    private readonly Side[] _sides;

    /// <summary>Wraps the points, given in any order, as a rubber band would: dents in the outline are bridged.</summary>
    /// <exception cref="ArgumentException">The points enclose no area.</exception>
    public Footprint(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        _corners = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
        if (_corners.Length < 3)
            throw new ArgumentException("A footprint needs three points that are not in line.", nameof(points));

        _sides = [.. _corners.Select((corner, i) => Side.Between(corner, _corners[(i + 1) % _corners.Length]))];
        Min = _corners.Aggregate(Vector2.Min);
        Max = _corners.Aggregate(Vector2.Max);
    }

    internal Vector2 Min { get; }
    internal Vector2 Max { get; }
    internal ReadOnlySpan<Side> Sides => _sides;

    /// <summary>A rectangle about the origin: <paramref name="width"/> along x, <paramref name="depth"/> along z.</summary>
    public static Footprint Rectangle(float width, float depth)
    {
        var half = new Vector2(width, depth) / 2;
        return new Footprint([half, -half, half with { X = -half.X }, half with { Y = -half.Y }]);
    }

    public static Footprint Circle(float radius) =>
        new(
            Enumerable
                .Range(0, CircleCorners)
                .Select(i => float.SinCos(i * float.Tau / CircleCorners))
                .Select(turn => new Vector2(turn.Cos, turn.Sin) * radius)
        );

    /// <summary>The same outline turned about the vertical and moved, after scaling.</summary>
    internal Footprint Placed(Vector3 position, Quaternion rotation, Vector2 scale)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var placing =
            Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(-MathF.Atan2(forward.X, forward.Z))
            * Matrix3x2.CreateTranslation(position.X, position.Z);
        return new Footprint(_corners.Select(corner => Vector2.Transform(corner, placing)));
    }

    internal Vector2 FurthestAlong(Vector2 direction)
    {
        var (furthest, reach) = (Vector2.Zero, float.NegativeInfinity);
        foreach (var corner in _corners)
        {
            var along = corner.X * direction.X + corner.Y * direction.Y;
            if (along > reach)
                (furthest, reach) = (corner, along);
        }
        return furthest;
    }

    // One chain of Andrew's monotone hull, without its last point, which begins the other chain.
    private static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var chain = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (chain.Count >= 2 && !TurnsLeft(chain[^1] - chain[^2], point - chain[^1]))
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }
        return chain.SkipLast(1);
    }

    private static bool TurnsLeft(Vector2 from, Vector2 to) => from.X * to.Y > from.Y * to.X;

    /// <summary>A point is inside this side while its dot product with the outward normal is at most the offset.</summary>
    internal readonly record struct Side(Vector2 Normal, float Offset)
    {
        public static Side Between(Vector2 from, Vector2 to)
        {
            var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
            return new Side(normal, Vector2.Dot(normal, from));
        }
    }
}
