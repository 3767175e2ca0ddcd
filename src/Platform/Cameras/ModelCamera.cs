using Platform.Scenes;

namespace Platform.Cameras;

/// <summary>
/// Shows one live model on a clear background, for a screen to display as a picture. Keep the model far from the
/// playing field, where the main camera would see it too.
/// </summary>
public sealed class ModelCamera : Camera
{
    /// <summary>This object and what is below it are all that the camera shows.</summary>
    public required SceneObject Subject { get; init; }

    /// <summary>The picture's size in pixels, for whoever displays it to set.</summary>
    public Vector2 Resolution
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(512);

    public override Vector2 PictureSize => Resolution;

    private protected override bool Shows(SceneObject sceneObject) => sceneObject.IsWithin(Subject);
}
