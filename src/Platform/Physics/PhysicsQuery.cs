using Platform.Drawing;
using Platform.Physics.Geometry;
using Platform.Physics.Simulation;

namespace Platform.Physics;

/// <summary>Rays and overlaps against the enabled colliders, as they lie at this very moment. None allocates.</summary>
public static class PhysicsQuery
{
    private const float RayMargin = 0.01f;

    /// <summary>Finds the nearest collider that a ray enters.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask mask,
        out RayHit hit,
        TriggerQuery triggers = TriggerQuery.Ignore
    )
    {
        hit = default;
        return Raycast(origin, direction, length, mask, new Span<RayHit>(ref hit), triggers) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest colliders that a ray enters, nearest first, and counts them.</summary>
    /// <param name="direction">Of any length; zero hits nothing.</param>
    /// <param name="length">In world units.</param>
    /// <remarks>A collider that the ray starts in is not hit.</remarks>
    public static int Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask mask,
        Span<RayHit> hits,
        TriggerQuery triggers = TriggerQuery.Ignore
    )
    {
        var ray = new Ray(origin, direction.Normalized());
        if (ray.Direction == Vector3.Zero)
            return 0;

        var count = 0;
        var reach = new Bounds(origin, origin)
            .Swept(ray.Direction * MathF.Min(length, float.MaxValue))
            .Grown(RayMargin);
        foreach (var collider in PhysicsWorld.Colliders.Near(reach))
        {
            if (
                Accepts(collider, mask, triggers)
                && ray.Enters(collider.Shape, out var distance, out var normal)
                && distance <= length
            )
                count = InsertByDistance(
                    hits,
                    count,
                    new RayHit(collider, origin + ray.Direction * distance, normal, distance)
                );
        }
        return count;
    }

    /// <summary>Fills <paramref name="found"/> with colliders that overlap a sphere, and counts them.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask mask,
        Span<Collider> found,
        TriggerQuery triggers = TriggerQuery.Ignore
    ) => Overlap(ConvexShape.Sphere(center, radius), mask, found, triggers);

    /// <summary>Fills <paramref name="found"/> with colliders that overlap a turned box, and counts them.</summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask mask,
        Span<Collider> found,
        TriggerQuery triggers = TriggerQuery.Ignore
    ) => Overlap(ConvexShape.Box(center, rotation, halfSize), mask, found, triggers);

    private static int Overlap(in ConvexShape shape, LayerMask mask, Span<Collider> found, TriggerQuery triggers)
    {
        var count = 0;
        foreach (var collider in PhysicsWorld.Colliders.Near(shape.CalculateBounds()))
        {
            if (count < found.Length && Accepts(collider, mask, triggers) && Gap.Overlap(shape, collider.Shape))
                found[count++] = collider;
        }
        return count;
    }

    private static bool Accepts(Collider collider, LayerMask mask, TriggerQuery triggers) =>
        mask.Contains(collider.Layer) && (!collider.IsTrigger || triggers == TriggerQuery.Include);

    private static int InsertByDistance(Span<RayHit> hits, int count, RayHit hit)
    {
        var slot = count;
        while (slot > 0 && hits[slot - 1].Distance > hit.Distance)
            slot--;
        if (slot == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[slot..(count - 1)].CopyTo(hits[(slot + 1)..]);
        hits[slot] = hit;
        return count;
    }
}
