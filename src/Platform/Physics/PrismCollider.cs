using Platform.Physics.Geometry;

namespace Platform.Physics;

/// <summary>An outline with a flat top and upright walls, such as a piece of land. Neighbours may simply overlap.</summary>
public sealed class PrismCollider : Collider
{
    /// <summary>In the object's own space.</summary>
    public required Footprint Footprint { get; init; }

    /// <summary>The height of the top in the object's own space.</summary>
    public required float Top { get; init; }

    /// <summary>The height down to which the walls reach.</summary>
    public required float Bottom { get; init; }

    private protected override ConvexShape Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var middle = centre + rotation.Rotate(new Vector3(0, scale.Y * (Top + Bottom) / 2, 0));
        return new ConvexShape(middle, rotation, scale with { Y = scale.Y * (Top - Bottom) / 2 }, Radius: 0, Footprint);
    }
}
