using Platform.Drawing;

namespace Platform.UI.Painting;

/// <summary>The canvas as one widget sees it: in its own units, and faded, shaded and clipped by its ancestors.</summary>
internal readonly record struct Brush(ICanvas Canvas, Matrix3x2 ToWindow, Rect Clip)
{
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public Color Tint { get; init; } = Color.White;
    public float Saturation { get; init; } = 1;

    public Brush Tinted(Color tint) => this with { Tint = Tint * tint };

    /// <summary>The transform for something drawn <paramref name="size"/> times as large at a local point.</summary>
    public Matrix3x2 At(Vector2 point, float size) => new Matrix3x2(size, 0, 0, size, point.X, point.Y) * ToWindow;

    public Color Mix(Color color)
    {
        var grey = Vector3.Dot(color.ToVector().AsVector3(), Luminance);
        return Color.Lerp(new(grey, grey, grey, color.A), color, Saturation) * Tint;
    }

    public void Draw(in RoundedShape shape)
    {
        if (shape.Area.Width > 0 && shape.Area.Height > 0 && shape.Top.A + shape.Bottom.A > 0)
            Canvas.DrawShape(shape with { Top = Mix(shape.Top), Bottom = Mix(shape.Bottom) }, ToWindow);
    }

    public void Draw(Icon icon, Rect area) => Canvas.DrawIcon(icon, area, Tint, Saturation, ToWindow);
}
