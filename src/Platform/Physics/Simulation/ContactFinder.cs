/*
 * Lists the contacts of one step once the dynamic bodies have moved. Each collider on a body is
 * tested where it lies, or, on a projectile, swept along the way from its last stepped centre. One
 * rule gives each pair to just one of its colliders. The list is reused, so a result holds only
 * until the next call.
 */
using System.Runtime.InteropServices;
using Platform.Physics.Geometry;

namespace Platform.Physics.Simulation;

/// <summary>Lists what the colliders of bodies touch after a step. Static colliders are only ever looked up.</summary>
internal sealed class ContactFinder
{
    // Solids that have been pushed apart still touch across a gap this wide.
    private const float TouchingGap = 0.01f;

    private readonly List<Contact> _contacts = [];

    public ReadOnlySpan<Contact> FindAll()
    {
        _contacts.Clear();
        foreach (var mover in PhysicsWorld.Colliders.OnBodies)
        {
            if (mover.Body!.Kind == BodyKind.Projectile)
                FindAlongWay(mover);
            else
                FindInPlace(mover);
            // Must follow the search, which still needs the old centre to work out the way.
            mover.SteppedCentre = mover.Shape.Centre;
        }
        return CollectionsMarshal.AsSpan(_contacts);
    }

    private void FindInPlace(Collider mover)
    {
        foreach (var other in PhysicsWorld.Colliders.Near(mover.Bounds.Grown(TouchingGap)))
        {
            if (!Reports(mover, other))
                continue;

            if (mover.IsTrigger || other.IsTrigger)
            {
                if (Gap.Overlap(mover.Shape, other.Shape))
                    _contacts.Add(new Contact(mover, other));
            }
            else if (Gap.Between(mover.Shape, other.Shape) is { Width: <= TouchingGap } gap)
            {
                _contacts.Add(new Contact(mover, other, gap));
            }
        }
    }

    private void FindAlongWay(Collider mover)
    {
        // Without an earlier centre the difference is null and the way zero, so the mover is
        // tested in place.
        var way = mover.Shape.Centre - mover.SteppedCentre ?? Vector3.Zero;
        if (way == Vector3.Zero)
        {
            FindInPlace(mover);
            return;
        }

        var first = _contacts.Count;
        // The shape already lies at its end, so it is put back and swept forward, to catch what it
        // passed in between.
        var atStart = mover.Shape.Moved(-way);
        foreach (var other in PhysicsWorld.Colliders.Near(mover.Bounds.Swept(-way)))
        {
            if (Reports(mover, other) && Gap.Sweep(atStart, way, other.Shape, out var share) is { } gap)
                _contacts.Add(new Contact(mover, other, gap, share));
        }
        CollectionsMarshal.AsSpan(_contacts)[first..].Sort(static (a, b) => a.Share.CompareTo(b.Share));
    }

    /// <summary>Whether the pair counts, and is <paramref name="mover"/>'s to find: each pair is found from one side only.</summary>
    private static bool Reports(Collider mover, Collider other)
    {
        var counts =
            mover.IsTrigger || other.IsTrigger
                ? mover.Meets(other)
                : mover.Body!.Kind != BodyKind.Kinematic && mover.IsSolidTo(other);
        // The higher rank finds the pair; between equals, the lower id does. Of two dynamic
        // colliders 4 and 9, (2, 9) beats (2, 4), so 4 reports. A collider ties with itself and is
        // left out.
        return counts && (Rank(mover), other.Id).CompareTo((Rank(other), mover.Id)) > 0;
    }

    private static int Rank(Collider collider) =>
        collider.Body?.Kind switch
        {
            BodyKind.Projectile => 3,
            BodyKind.Dynamic => 2,
            BodyKind.Kinematic => 1,
            _ => 0,
        };
}
