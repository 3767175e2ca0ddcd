using Platform;
using Platform.Cameras;
using Platform.Drawing;

namespace Velmora.Desktop.Rendering;

/// <summary>Where a pass looks from and what it can see.</summary>
internal readonly struct Viewpoint
{
    // Far steeper than a bottom may lean.
    private const float SteepestTilt = 0.1f;

    private readonly Frustum _frustum;

    /// <param name="view">From world space to the eye's: x right, y up, z ahead.</param>
    public Viewpoint(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Matrix4x4.Invert(view, out var pose);
        Eye = pose.Translation;
        ViewProjection = view * projection;
        _frustum = new Frustum(ViewProjection);
    }

    public Viewpoint(Camera camera)
        : this(camera.View, camera.Projection) { }

    public Vector3 Eye { get; }

    public Matrix4x4 ViewProjection { get; }

    public bool Sees(in Bounds bounds) => _frustum.Touches(bounds);

    /// <summary>
    /// Whether the eye is well above a box: then no face in it that points straight down can face the eye, even a
    /// little tilted by stretching.
    /// </summary>
    public bool LooksDownOn(in Bounds bounds)
    {
        var reach = Vector2.Distance(Eye.ToPlan(), bounds.Center.ToPlan()) + bounds.Size.Length() / 2;
        return Eye.Y - bounds.Max.Y > SteepestTilt * reach;
    }
}
