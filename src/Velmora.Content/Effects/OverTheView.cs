using Platform.Cameras;

namespace Velmora.Content.Effects;

/// <summary>Keeps its object, at its own height, in the middle of the picture: weather need only fall where it is seen.</summary>
internal sealed class OverTheView : Behaviour, ILateListener
{
    public void OnLateFrame()
    {
        if (Camera.Main?.SceneObject is { Forward.Y: < 0 } eye)
            SceneObject.Position =
                eye.Position + eye.Forward * ((SceneObject.Position.Y - eye.Position.Y) / eye.Forward.Y);
    }
}
