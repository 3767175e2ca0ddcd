using Platform.Drawing;
using Platform.Scenes;

namespace Platform.Cameras;

/// <summary>Looks along its object's +Z and fills the window. All of it works headless.</summary>
public class Camera : Behaviour
{
    // A narrower picture keeps the width of view of the first shape, and a wider one that of the second.
    private const float NarrowestAspect = 1;
    private const float WidestAspect = 2.4f;

    private static readonly PerBoot<List<Camera>> Running = new();

    private (int Pose, float FieldOfView, float Aspect) _frustumSource;
    private Frustum _frustum;

    /// <summary>The running camera that fills the window, if any.</summary>
    public static Camera? Main => Running.Value.Find(static camera => camera is not ModelCamera);

    /// <summary>Every running camera, in the order enabled.</summary>
    public static IReadOnlyList<Camera> All => Running.Value;

    /// <summary>Degrees from the bottom of the picture to its top, in an ordinary landscape shape.</summary>
    public float FieldOfView { get; set; } = 30;

    public float NearDistance { get; init; } = 2;

    public float FarDistance { get; init; } = 120;

    /// <summary>The picture's width and height in pixels.</summary>
    public virtual Vector2 PictureSize => Viewport.Size;

    public float Aspect => PictureSize.X / PictureSize.Y;

    /// <summary>Takes the world to the camera's own space: +X right, +Y up, +Z ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-SceneObject.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SceneObject.Rotation));

    /// <summary>Takes the camera's own space to clip space, with depth from -1 to 1 as OpenGL has it.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var depth = FarDistance - NearDistance;
            return new Matrix4x4
            {
                M11 = 1 / (Slope * Aspect),
                M22 = 1 / Slope,
                M33 = (FarDistance + NearDistance) / depth,
                M34 = 1,
                M43 = -2 * FarDistance * NearDistance / depth,
            };
        }
    }

    public ref readonly Frustum Frustum
    {
        get
        {
            var source = (SceneObject.PoseVersion, FieldOfView, Aspect);
            if (source != _frustumSource)
                (_frustumSource, _frustum) = (source, new Frustum(View * Projection));
            return ref _frustum;
        }
    }

    /// <summary>How far the top of the picture lies above its middle, one unit ahead.</summary>
    private float Slope => float.TanPi(FieldOfView / 360) * Math.Clamp(Aspect, NarrowestAspect, WidestAspect) / Aspect;

    /// <summary>Pixels from the picture's bottom left corner, and in z the depth ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var depth = MathF.Abs(seen.Z) > Maths.TinyLength ? seen.Z : Maths.TinyLength;
        var fromMiddle = seen.AsVector2() * (PictureSize.Y / (Slope * depth));
        return new Vector3((PictureSize + fromMiddle) / 2, seen.Z);
    }

    /// <summary>Whether a box around something under <paramref name="owner"/> is in any running camera's view.</summary>
    internal static bool AnySees(SceneObject owner, in Bounds bounds)
    {
        foreach (var camera in Running.Value)
        {
            if (camera.Frustum.Touches(bounds) && camera.Shows(owner))
                return true;
        }

        return false;
    }

    private protected virtual bool Shows(SceneObject sceneObject) => true;

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
