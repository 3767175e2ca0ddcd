/*
 * Supplies a box shape from edge lengths, scaled per axis, then halved because ConvexShape.Box
 * takes half sizes.
 */
using Platform.Physics.Geometry;

namespace Platform.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>The lengths of the box's edges.</summary>
    public required Vector3 Size { get; init; }

    private protected override ConvexShape Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        ConvexShape.Box(centre, rotation, Size * scale / 2);
}
