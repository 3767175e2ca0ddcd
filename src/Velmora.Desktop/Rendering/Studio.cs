using Platform;
using Platform.Cameras;
using Platform.Drawing;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering;

/// <summary>Draws models on their own, under an even light and on a clear ground, for pictures in the interface.</summary>
internal sealed class Studio(MeshCache meshes, ShaderProgram depthOnly) : IDisposable
{
    /// <summary>In the viewer's space: from above the left shoulder.</summary>
    public static readonly Lighting Lighting = new(
        ToSun: new Vector3(-0.45f, 0.55f, -0.70f),
        Sun: new Color(0.40f, 0.37f, 0.26f),
        Sky: new Color(0.76f, 0.78f, 0.86f),
        Bounce: new Color(0.74f, 0.70f, 0.74f)
    );

    private readonly ModelPass _models = new(meshes, depthOnly);
    private readonly ShaderProgram _program = new([], "model.frag");

    /// <summary>Draws one mesh.</summary>
    public void Draw(RenderTarget target, in Viewpoint viewpoint, Mesh mesh, in Matrix4x4 place)
    {
        _models.Begin(viewpoint);
        _models.Add(mesh, new Instance(place, Color.White), mesh.Bounds.Transformed(place));
        Finish(target, viewpoint, Lighting.ToSun);
    }

    /// <summary>Draws what a camera sees of its subject.</summary>
    public void Draw(RenderTarget target, ModelCamera camera)
    {
        var viewpoint = new Viewpoint(camera);
        _models.Begin(viewpoint);
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.SceneObject.IsWithin(camera.Subject))
                _models.Add(renderer.Mesh, Instance.Of(renderer, out var bounds), bounds);
        }

        Finish(target, viewpoint, camera.SceneObject.Rotation.Rotate(Lighting.ToSun));
    }

    public void Dispose()
    {
        _models.Dispose();
        _program.Dispose();
    }

    private void Finish(RenderTarget target, in Viewpoint viewpoint, Vector3 toSun)
    {
        target.BindAndClear();
        _program.Use(viewpoint);
        _program.Set(Lighting);
        _program.Set("toSun", Vector3.Normalize(toSun));
        _models.DrawSolid(_program, _program);
        _models.DrawSeeThrough(_program, breeze: default);
    }
}
