using Platform.Cameras;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering.Pictures;

/// <summary>A picture, with premultiplied alpha, for every running <see cref="ModelCamera"/>.</summary>
internal sealed class LiveModels(Studio studio) : IDisposable
{
    // Render targets have no multisampling, so edges are smoothed by drawing larger than is shown.
    private const int Oversampling = 2;
    private const int LongestSide = 2048;

    private readonly Dictionary<ModelCamera, RenderTarget> _targets = [];

    /// <summary>What the camera saw in this frame; nothing if it is not running.</summary>
    public TextureRegion? Find(ModelCamera camera) =>
        _targets.TryGetValue(camera, out var target)
            ? new TextureRegion(target.Texture, TopLeft: Vector2.UnitY, BottomRight: Vector2.UnitX)
            : null;

    public void Draw()
    {
        foreach (var (camera, target) in _targets)
        {
            if (!camera.IsRunning || SizeFor(camera) != (target.Texture.Width, target.Texture.Height))
            {
                target.Dispose();
                _targets.Remove(camera);
            }
        }

        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is ModelCamera camera)
                studio.Draw(TargetFor(camera), camera);
        }
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values)
            target.Dispose();
    }

    private static (int Width, int Height) SizeFor(ModelCamera camera)
    {
        var size = Vector2.Min(camera.Resolution * Oversampling, new Vector2(LongestSide));
        return ((int)size.X, (int)size.Y);
    }

    private RenderTarget TargetFor(ModelCamera camera)
    {
        if (_targets.TryGetValue(camera, out var target))
            return target;

        var (width, height) = SizeFor(camera);
        return _targets[camera] = RenderTarget.ForColor(width, height);
    }
}
