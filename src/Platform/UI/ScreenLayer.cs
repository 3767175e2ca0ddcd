namespace Platform.UI;

/// <summary>
/// A surface that covers the window. It poses its object so that the world positions of everything below it are window
/// pixels, y upward, while local lengths are interface units.
/// </summary>
public sealed class ScreenLayer : Surface
{
    private Vector2 _window;

    /// <summary>Layers of a higher order lie in front; among equals, the one enabled last.</summary>
    public int Order { get; init; }

    /// <summary>Takes the pointer even while <see cref="UserInterface.IsGamePointerOn"/> is off.</summary>
    public bool IgnoresPointerSwitch { get; init; }

    internal override void Settle()
    {
        if (_window != Viewport.Size)
        {
            _window = Viewport.Size;
            SceneObject.LocalPosition = new(_window / 2, 0);
            SceneObject.LocalScale = new(UserInterface.Scale);
        }
        Resize(_window / UserInterface.Scale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Settle();
    }
}
