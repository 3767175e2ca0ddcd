namespace Platform.Drawing;

/// <summary>
/// A picture of a model, fitted into a square and outlined in ink. The window draws it once, when it is first shown,
/// and knows it by reference: keep icons in static fields or settings rather than making them anew.
/// </summary>
/// <param name="model">Called when the icon is first shown, so a game without a window never builds it.</param>
/// <param name="yaw">Degrees about the vertical. At 0 the viewer looks along +Z, at the model's -Z side.</param>
/// <param name="pitch">Degrees by which the viewer looks down on the model.</param>
/// <param name="roll">Degrees counter-clockwise in the picture.</param>
public sealed class Icon(Func<Mesh> model, float yaw = 0, float pitch = 0, float roll = 0)
{
    public Icon(Mesh mesh, float yaw = 0, float pitch = 0, float roll = 0)
        : this(() => mesh, yaw, pitch, roll) { }

    public Mesh Mesh => field ??= model();

    /// <summary>Turns the model into the picture's space: x right, y up, z away from the viewer.</summary>
    public Matrix4x4 Pose { get; } =
        Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(roll));
}
