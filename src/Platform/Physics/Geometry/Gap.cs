using Jitter2.Collision;

namespace Platform.Physics.Geometry;

/// <summary>How one shape lies against another.</summary>
/// <param name="Width">The distance between them; negative where they overlap.</param>
/// <param name="Point">The nearest point on the other shape.</param>
/// <param name="Normal">The unit direction from the other shape toward this one.</param>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    // Nearer cores than this give a normal that is mostly rounding error.
    private const float LeastCoreDistance = 1e-3f;

    public static Gap Between(in ConvexShape shape, in ConvexShape other)
    {
        if (BetweenCores(shape, other) is { } gap)
            return gap;

        var solved = NarrowPhase.Collision(
            shape,
            other,
            shape.Rotation,
            other.Rotation,
            shape.Centre,
            other.Centre,
            out _,
            out var point,
            out var normal,
            out var depth
        );
        return solved && normal.LengthSquared() > 0
            ? new Gap(-depth, point, -normal)
            : new Gap(0, shape.Centre, Vector3.UnitY);
    }

    public static bool Overlap(in ConvexShape shape, in ConvexShape other) =>
        BetweenCores(shape, other) is not { Width: > 0 };

    /// <summary>Where <paramref name="shape"/> first meets <paramref name="other"/> on its way along <paramref name="travel"/>.</summary>
    /// <param name="share">The part of the way gone by then, 0 to 1.</param>
    public static Gap? Sweep(in ConvexShape shape, Vector3 travel, in ConvexShape other, out float share)
    {
        var meets = NarrowPhase.Sweep(
            shape,
            other,
            shape.Rotation,
            other.Rotation,
            shape.Centre,
            other.Centre,
            travel,
            Vector3.Zero,
            out _,
            out _,
            out _,
            out share
        );
        return meets && share <= 1 ? Between(shape.Moved(travel * share), other) : null;
    }

    private static Gap? BetweenCores(in ConvexShape shape, in ConvexShape other)
    {
        var apart = NarrowPhase.Distance(
            shape.Core,
            other.Core,
            shape.Rotation,
            other.Rotation,
            shape.Centre,
            other.Centre,
            out _,
            out var point,
            out var normal,
            out var distance
        );
        if (!apart || distance < LeastCoreDistance && shape.Radius + other.Radius > 0)
            return null;

        return new Gap(distance - shape.Radius - other.Radius, point - normal * other.Radius, -normal);
    }
}
