/*
 * Gives its collider a shape that stays round under uneven scale: a radius of 0.5 at scales 1, 3
 * and 2 becomes 1.5.
 */
using Platform.Physics.Geometry;

namespace Platform.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>Scaled by the largest of the object's scales.</summary>
    public required float Radius
    {
        get;
        set
        {
            field = value;
            // The index must settle the collider again before its next search.
            Invalidate();
        }
    }

    private protected override ConvexShape Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        ConvexShape.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
