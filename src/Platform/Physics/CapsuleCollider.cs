using Platform.Physics.Geometry;

namespace Platform.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>From tip to tip, both caps included.</summary>
    public required float Height { get; init; }

    /// <summary>A capsule whose lower tip is at its object's origin.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = new Vector3(0, MathF.Max(height / 2, radius), 0),
        };

    private protected override ConvexShape Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var halfLine = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new ConvexShape(centre, rotation, new Vector3(0, halfLine, 0), radius);
    }
}
