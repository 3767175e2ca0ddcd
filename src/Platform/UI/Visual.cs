namespace Platform.UI;

/// <summary>A widget that shows something of its own.</summary>
public abstract class Visual : Widget
{
    /// <summary>A label's or sign's ink; for the others a tint. Unlike the opacity, it leaves the content alone.</summary>
    public Color Color { get; set; } = Color.White;
}
