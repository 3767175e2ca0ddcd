using Platform.Drawing;
using Platform.UI.Painting;

namespace Platform.UI;

/// <summary>An icon, in the largest square that fits.</summary>
public sealed class Picture : Visual
{
    /// <summary>Null shows nothing.</summary>
    public Icon? Icon { get; set; }

    private protected override void Paint(in Brush brush)
    {
        if (Icon is not null)
            brush.Tinted(Color).Draw(Icon, Rect.Around(Vector2.Zero, new(MathF.Min(Area.Width, Area.Height))));
    }
}
