using Platform.UI.Painting;

namespace Platform.UI;

/// <summary>A symbol such as a cross or a tick, in the largest square that fits.</summary>
public sealed class Sign : Visual
{
    public required Symbol Symbol { get; set; }

    public Color? Outline { get; set; }

    private protected override void Paint(in Brush brush)
    {
        var side = MathF.Min(Area.Width, Area.Height);
        if (Outline is { } outline)
        {
            var rim = brush.Mix(outline.WithAlpha(outline.A * Color.A));
            brush.Canvas.DrawSymbol(Symbol, Rim.Spread, rim, brush.At(Rim.Shift * side, side));
        }
        brush.Canvas.DrawSymbol(Symbol, spread: 0, brush.Mix(Color), brush.At(Vector2.Zero, side));
    }
}
