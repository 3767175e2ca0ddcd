using Platform.Cameras;
using Platform.Drawing;

namespace Velmora.Desktop.Rendering;

/// <summary>Where a pass looks from and what it can see.</summary>
internal readonly struct Viewpoint
{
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
}
