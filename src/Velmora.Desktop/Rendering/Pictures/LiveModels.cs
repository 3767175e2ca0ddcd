using Platform.Cameras;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering.Pictures;

/// <summary>A picture, with premultiplied alpha, for every <see cref="ModelCamera"/> that the interface shows.</summary>
internal sealed class LiveModels(Studio studio) : IDisposable
{
    // Render targets have no multisampling, so edges are smoothed by drawing larger than is shown.
    private const int Oversampling = 2;
    private const int LongestSide = 2048;

    private readonly Dictionary<ModelCamera, RenderTarget> _targets = [];
    private readonly HashSet<ModelCamera> _wanted = [];

    /// <summary>Whether a picture was asked for in vain since the last <see cref="Draw"/>.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>What the camera sees; nothing the first time it is asked for. It changes no drawing state.</summary>
    public TextureRegion? Find(ModelCamera camera)
    {
        _wanted.Add(camera);
        if (_targets.TryGetValue(camera, out var target))
            return new TextureRegion(target.Texture, TopLeft: Vector2.UnitY, BottomRight: Vector2.UnitX);

        IsBehind = true;
        return null;
    }

    /// <summary>Draws the pictures that were asked for since the last call, and frees the others.</summary>
    public void Draw()
    {
        foreach (var (camera, target) in _targets)
        {
            if (!_wanted.Contains(camera) || SizeFor(camera) != (target.Texture.Width, target.Texture.Height))
            {
                target.Dispose();
                _targets.Remove(camera);
            }
        }

        foreach (var camera in _wanted)
            studio.Draw(TargetFor(camera), camera);
        _wanted.Clear();
        IsBehind = false;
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
