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

    private readonly FollowingFrame _frame = new();
    private readonly DrawList _casters = new(meshes);
    private RenderTarget _target = RenderTarget.ForDepth(Size);

    public void Begin(in Footprint footprint, Vector3 toSun)
    {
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
        if (blocksLight && _frame.Viewpoint.Sees(bounds))
            _casters.Add(mesh, instance);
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

    public void Dispose()
    {
        _casters.Dispose();
        _target.Dispose();
    }
}
