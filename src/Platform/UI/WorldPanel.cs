using Platform.Cameras;

namespace Platform.UI;

/// <summary>
/// A surface that stands in the 3D world at its object's position and always faces the camera. One interface unit is
/// as long as the object's world scale, usually <see cref="UsualScale"/>. It is drawn over the world and takes no input.
/// </summary>
public sealed class WorldPanel : Surface
{
    public const float UsualScale = 0.01f;

    private Matrix3x2 _toWindow;

    /// <summary>How far the panel lies ahead of the camera; 0 or less when it cannot be seen.</summary>
    internal float Depth { get; private set; }

    private protected override Matrix3x2 ToParent => _toWindow with { Translation = _toWindow.Translation + Slide };

    internal void Face(Camera? camera)
    {
        if (camera is null)
        {
            Depth = 0;
            return;
        }

        var position = SceneObject.DrawPosition;
        var centre = camera.WorldToScreen(position);
        var pixelsPerMetre = camera.WorldToScreen(position + camera.SceneObject.Up).Y - centre.Y;
        var scale = SceneObject.Scale.AsVector2() * pixelsPerMetre;
        _toWindow = new(scale.X, 0, 0, scale.Y, centre.X, centre.Y);
        Depth = centre.Z;
    }
}
