using Platform.Cameras;
using Platform.Scenes;
using Platform.UI.Painting;

namespace Platform.UI;

/// <summary>Shows the live picture of a <see cref="ModelCamera"/>, and keeps that picture at its own size in pixels.</summary>
public sealed class CameraView : Visual, ILateListener
{
    /// <summary>Null shows whichever model camera is running, for a model that is loaded apart from its screen.</summary>
    public ModelCamera? Camera { get; set; }

    void ILateListener.OnLateFrame() => Source()?.Resolution = Vector2.Round(Size * UserInterface.Scale);

    private protected override void Paint(in Brush brush)
    {
        if (Source() is { IsRunning: true } camera)
            brush.Canvas.DrawView(camera, Area, brush.Mix(Color), brush.ToWindow);
    }

    private ModelCamera? Source()
    {
        var (source, running) = (Camera, Cameras.Camera.All);
        for (var i = 0; source is null && i < running.Count; i++)
            source = running[i] as ModelCamera;
        return source;
    }
}
