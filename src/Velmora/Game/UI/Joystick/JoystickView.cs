using Platform.UI;

namespace Velmora.Game.UI.Joystick;

/// <summary>The stick's square base and its knob. Points are window pixels.</summary>
public sealed class JoystickView : Behaviour
{
    public required Widget SelfRectTransform { get; init; }
    public required Widget StickRectTransform { get; init; }

    public Vector2 Centre
    {
        get => SelfRectTransform.SceneObject.Position.AsVector2();
        set => SelfRectTransform.SceneObject.Position = new(value, 0);
    }

    private float Radius => SelfRectTransform.Size.X * SelfRectTransform.SceneObject.Scale.X / 2;

    /// <summary>A point in radii from the centre.</summary>
    public Vector2 ValueAt(Vector2 point) => (point - Centre) / Radius;

    /// <summary>Pulls the base after a point outside it, until that lies on its rim.</summary>
    public void Trail(Vector2 point) => Centre = point - (point - Centre).ClampedTo(Radius);

    /// <summary>Puts the knob as near a point as the base's square allows.</summary>
    public void SetStickPosition(Vector2 point)
    {
        var reach = new Vector2(Radius);
        StickRectTransform.SceneObject.Position = new(Vector2.Clamp(point, Centre - reach, Centre + reach), 0);
    }

    public void ResetStickPosition() => StickRectTransform.SceneObject.LocalPosition = Vector3.Zero;
}
