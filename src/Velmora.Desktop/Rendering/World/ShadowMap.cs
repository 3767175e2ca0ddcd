using Platform;
using Platform.Drawing;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering.World;

/// <summary>The depth of what the camera shows, as the sun sees it.</summary>
internal sealed class ShadowMap(MeshCache meshes, ShaderProgram depthOnly) : IDisposable
{
    private const int Size = 1024;
    private const int WindowHeightForDoubleSize = 1200;
    private const float FaintestCaster = 0.5f;

    // A shadow is followed this far below the footprint, for what swims under the surface.
    private const float DepthBelowFootprint = 1;

    // A sun lower than this casts shadows too long to follow.
    private const float LowestSunToFollow = 0.1f;

    private readonly FollowingFrame _frame = new();
    private readonly DrawList _casters = new(meshes);
    private RenderTarget _target = RenderTarget.ForDepth(Size);
    private Viewpoint _camera;
    private Vector3 _toSun;
    private float _lowest;

    /// <param name="lowestLevel">What the footprint was taken at.</param>
    public void Begin(in ViewCorners footprint, in Viewpoint camera, Vector3 toSun, float lowestLevel)
    {
        (_camera, _toSun, _lowest) = (camera, Vector3.Normalize(toSun), lowestLevel - DepthBelowFootprint);
        var size = Viewport.Size.Y < WindowHeightForDoubleSize ? Size : 2 * Size;
        if (size != _target.Texture.Width)
        {
            _target.Dispose();
            _target = RenderTarget.ForDepth(size);
        }

        _frame.Follow(footprint, -toSun, size);
        _casters.Clear();
    }

    /// <summary>Adds a model if it is solid enough to cast a shadow, and the shadow may fall in view.</summary>
    public void Add(Mesh mesh, in Instance instance, in Bounds bounds)
    {
        var blocksLight = instance.Tint.A >= FaintestCaster && !instance.IsAdditive && !mesh.IsTranslucent;
        if (blocksLight && _frame.Viewpoint.Sees(bounds) && _camera.Sees(WithShadow(bounds)))
            _casters.Add(mesh, instance, withoutBottoms: instance.IsUpright && _toSun.Y > LowestSunToFollow);
    }

    public void Draw(Breeze breeze)
    {
        PixelMode.Solid();
        _target.BindAndClear();
        depthOnly.Use(_frame.Viewpoint, breeze);
        _casters.Draw();
    }

    public void ShowTo(ShaderProgram program)
    {
        program.SetTexture("sunDepth", TextureSlot.SunDepth, _target.Texture);
        program.Set("sunMatrix", _frame.Viewpoint.ViewProjection);
        program.Set("shadowTexel", _frame.TexelSize);
    }

    // The box around a thing and the shadow it casts down to the lowest level that is shown.
    private Bounds WithShadow(in Bounds bounds)
    {
        if (_toSun.Y < LowestSunToFollow)
            return new Bounds(new Vector3(float.MinValue), new Vector3(float.MaxValue));

        var shadowEnd = -_toSun * (MathF.Max(bounds.Max.Y - _lowest, 0) / _toSun.Y);
        return new Bounds(
            Vector3.Min(bounds.Min, bounds.Min + shadowEnd),
            Vector3.Max(bounds.Max, bounds.Max + shadowEnd)
        );
    }

    public void Dispose()
    {
        _casters.Dispose();
        _target.Dispose();
    }
}
