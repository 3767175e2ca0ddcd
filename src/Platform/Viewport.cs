namespace Platform;

/// <summary>The window's drawing area. Headless, it has a size all the same.</summary>
public static class Viewport
{
    /// <summary>Width and height in pixels, never below 1. The host sets it when the window is resized.</summary>
    public static Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = Vector2.One;

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;
}
