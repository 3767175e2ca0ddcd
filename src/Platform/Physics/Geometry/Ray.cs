/*
 * Finds where a ray enters a convex shape, by one of two routes. Shapes with flat faces are
 * clipped plane by plane in the shape's own space, while the others go to the library's ray cast.
 * The distance and normal mean something only when the result is true.
 */
using Jitter2.Collision;

namespace Platform.Physics.Geometry;

/// <summary>A half line with a unit direction.</summary>
internal readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Finds where the ray enters a shape. A ray that starts inside does not.</summary>
    public bool Enters(in ConvexShape shape, out float distance, out Vector3 normal)
    {
        if (shape.HasFaces)
            return EntersFaces(shape, out distance, out normal);

        var hit = NarrowPhase.RayCast(
            shape,
            shape.Rotation,
            shape.Centre,
            Origin,
            Direction,
            out distance,
            out var rounded
        );
        normal = rounded;
        // A distance of 0 is refused, as a start inside is no entry.
        return hit && distance > 0;
    }

    // Clipping against the faces' planes is exact: no edge or seam lets a ray slip through.
    private bool EntersFaces(in ConvexShape shape, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(shape.Rotation);
        var clip = new Clip(Vector3.Transform(Origin - shape.Centre, inverse), Vector3.Transform(Direction, inverse));
        // The skin is added to the half size, so rounded edges are treated as sharp corners.
        var half = shape.Extents + new Vector3(shape.Radius);
        clip.ToSlab(Vector3.UnitY, half.Y);
        if (shape.Footprint is null)
        {
            clip.ToSlab(Vector3.UnitX, half.X);
            clip.ToSlab(Vector3.UnitZ, half.Z);
        }
        else
        {
            // The outline is scaled by half.X and half.Z. Multiplying each side's plane through by
            // both avoids a division by either. The normals are then not unit length, which leaves
            // room / outward unchanged and is put right by the Normalize below.
            foreach (var side in shape.Footprint.Sides)
                clip.ToPlane(
                    new Vector3(side.Normal.X * half.Z, 0, side.Normal.Y * half.X),
                    side.Offset * half.X * half.Z
                );
        }

        distance = clip.Entry;
        normal = Vector3.Normalize(Vector3.Transform(clip.EntryNormal, shape.Rotation));
        // From inside, the last entry lies behind the origin and is negative. An entry beyond the
        // exit means the ray passes by.
        return clip.Entry >= 0 && clip.Entry <= clip.Exit;
    }

    /// <summary>The stretch of a line that lies behind every plane it was given.</summary>
    private struct Clip(Vector3 origin, Vector3 direction)
    {
        public float Entry { get; private set; } = float.NegativeInfinity;
        public float Exit { get; private set; } = float.PositiveInfinity;
        public Vector3 EntryNormal { get; private set; }

        public void ToSlab(Vector3 axis, float halfWidth)
        {
            ToPlane(axis, halfWidth);
            ToPlane(-axis, halfWidth);
        }

        /// <summary>
        /// Narrows the stretch by one plane. For a face at x = 1, a ray from x = 3 heading along -X
        /// has room -2 and outward -1, so it enters at 2. A parallel ray outside the plane can
        /// never get in, so Exit drops below any valid entry.
        /// </summary>
        public void ToPlane(Vector3 normal, float offset)
        {
            var room = offset - Vector3.Dot(normal, origin);
            var outward = Vector3.Dot(normal, direction);
            if (outward > 0)
                Exit = MathF.Min(Exit, room / outward);
            else if (outward < 0 && room / outward > Entry)
                (Entry, EntryNormal) = (room / outward, normal);
            else if (outward == 0 && room < 0)
                Exit = float.NegativeInfinity;
        }
    }
}
