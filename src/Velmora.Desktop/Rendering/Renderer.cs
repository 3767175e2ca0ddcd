using Platform.Cameras;
using Velmora.Desktop.Rendering.Gpu;
using Velmora.Desktop.Rendering.Pictures;
using Velmora.Desktop.Rendering.World;

namespace Velmora.Desktop.Rendering;

/// <summary>All the 3D drawing. It only reads the scene, and needs an open window for as long as it lives.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly ShaderProgram _depthOnly = new(["DEPTH_ONLY"], "depth.frag");
    private readonly Studio _studio;
    private readonly WorldRenderer _world;

    public Renderer()
    {
        _studio = new Studio(Meshes, _depthOnly);
        _world = new WorldRenderer(Meshes, _depthOnly);
        Icons = new IconAtlas(Meshes, _studio);
        LiveModels = new LiveModels(_studio);
    }

    public MeshCache Meshes { get; } = new();

    public IconAtlas Icons { get; }

    public LiveModels LiveModels { get; }

    /// <summary>Fills the window with the world.</summary>
    public void Draw()
    {
        Meshes.BeginFrame();
        LiveModels.Draw();
        _world.Draw(Camera.Main);
    }

    public void Dispose()
    {
        LiveModels.Dispose();
        Icons.Dispose();
        _world.Dispose();
        _studio.Dispose();
        _depthOnly.Dispose();
        Meshes.Dispose();
    }
}
