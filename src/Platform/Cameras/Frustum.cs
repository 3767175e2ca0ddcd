using System.Runtime.CompilerServices;
using Platform.Drawing;

namespace Platform.Cameras;

/// <summary>A view volume. Its tests may say yes for something just outside a corner, never no for something inside.</summary>
public readonly struct Frustum
{
    // Normals point inwards.
    private readonly InlineArray6<Plane> _sides;

    /// <param name="viewProjection">Takes the world to clip space, with depth from -1 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _sides[2 * axis] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            _sides[2 * axis + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius)
                return false;
        }

        return true;
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, center) < -Vector3.Dot(Vector3.Abs(side.Normal), half))
                return false;
        }

        return true;
    }
}
