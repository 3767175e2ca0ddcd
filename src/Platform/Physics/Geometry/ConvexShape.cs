using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Platform.Drawing;

namespace Platform.Physics.Geometry;

/// <summary>
/// A shape placed in the world: a core (a point, a line, a box or an upright prism) with a skin of some radius
/// around it. Resting shapes touch only with their skins, so the distance between cores gives an exact normal.
/// </summary>
/// <param name="Extents">Half the core's size; with a footprint, X and Z scale that instead.</param>
internal readonly record struct ConvexShape(
    Vector3 Centre,
    Quaternion Rotation,
    Vector3 Extents,
    float Radius,
    Footprint? Footprint = null
) : ISupportMappable
{
    private const float BoxSkin = 0.02f;

    public static ConvexShape Sphere(Vector3 centre, float radius) =>
        new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static ConvexShape Box(Vector3 centre, Quaternion rotation, Vector3 halfSize)
    {
        var skin = MathF.Min(BoxSkin, Smallest(halfSize));
        return new ConvexShape(centre, rotation, halfSize - new Vector3(skin), skin);
    }

    /// <summary>From the centre to the nearest face.</summary>
    public float InnerRadius => Radius + (Footprint is null ? Smallest(Extents) : Extents.Y);

    /// <summary>Whether rays should treat the shape as flat faces rather than as a rounded body.</summary>
    public bool HasFaces => Extents.X > 0 || Extents.Z > 0;

    public ConvexShape Core => this with { Radius = 0 };

    public ConvexShape Moved(Vector3 offset) => this with { Centre = Centre + offset };

    public Bounds CalculateBounds()
    {
        ShapeHelper.CalculateBoundingBox(this, Rotation, Centre, out var box);
        return new Bounds(box.Min, box.Max);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Vector3.One, towards);
        if (Footprint is not null)
        {
            var flat = Footprint.FurthestAlong(new Vector2(towards.X * Extents.X, towards.Z * Extents.Z));
            corner = new Vector3(flat.X, corner.Y, flat.Y);
        }

        var point = corner * Extents;
        if (Radius > 0 && towards.Length() is > 0 and var length)
            point += towards * (Radius / length);
        result = point;
    }

    public void GetCenter(out JVector point)
    {
        var middle = Footprint is null ? Vector2.Zero : (Footprint.Min + Footprint.Max) / 2;
        point = new Vector3(middle.X, 0, middle.Y) * Extents;
    }

    private static float Smallest(Vector3 sizes) => MathF.Min(sizes.X, MathF.Min(sizes.Y, sizes.Z));
}
