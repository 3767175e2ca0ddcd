/*
 * Draws a plate as rounded shapes stacked back to front: shadow, edge, face and gloss. Face
 * applies the fill and settles area and radius, and Paint derives the other shapes from its
 * result, so a Linear bar that shortens takes them along. Brush.Draw skips shapes without size or
 * opacity, so a style can leave parts out.
 */
using Platform.UI.Painting;

namespace Platform.UI;

/// <summary>A rounded plate, disc or ring, whole or partly filled.</summary>
public sealed class Panel : Visual
{
    private const float ShadowDrop = 0.35f;
    private const float GlossHeight = 0.4f;
    private const float GlossInset = 0.07f;
    private const float MaxGlossInset = 4;

    public required PanelStyle Style { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share of the panel that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        // NaN fails the comparison too and becomes 0.
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    private protected override void Paint(in Brush brush)
    {
        if (Fill == 0)
            return;

        var tinted = brush.Tinted(Color);
        var face = Face();
        // The negative bottom inset pushes the lower side down by Lip.
        var edge = face.Area.Grown(Style.Outline).Inside(new(0, 0, 0, -Style.Lip));
        var edgeRadius = face.Radius + Style.Outline;

        var shadow = edge.Moved(0, -Style.ShadowSoftness * ShadowDrop);
        tinted.Draw(new RoundedShape(shadow, edgeRadius, Style.Shadow) { Softness = Style.ShadowSoftness });
        tinted.Draw(new RoundedShape(edge, edgeRadius, Style.Edge));
        tinted.Draw(face);
        tinted.Draw(GlossOn(face));
    }

    private RoundedShape Face()
    {
        var area = Area;
        // The cap turns PanelStyle.Round into a pill: 200 by 20 gives radius 10, and a half-full
        // bar is then 110 wide.
        var radius = MathF.Min(Style.Radius, MathF.Min(area.Width, area.Height) / 2);
        if (FillMode == FillMode.Linear)
        {
            // A bar keeps its round ends however little it holds.
            var width = float.Lerp(2 * radius, area.Width, Fill);
            area = area with { Max = new(area.Min.X + width, area.Max.Y) };
        }

        return new(area, radius, Style.Top, Style.Bottom)
        {
            Softness = Style.Softness,
            Band = Style.Band,
            Sweep = FillMode == FillMode.Radial ? Fill : 1,
        };
    }

    private RoundedShape GlossOn(in RoundedShape face)
    {
        var inset = MathF.Min(face.Area.Height * GlossInset, MaxGlossInset);
        var side = inset + face.Radius / 5;
        // A face 100 high has inset 4 and a bottom inset of 56, which leaves a sheen 40 high.
        var sheen = face.Area.Inside(new(side, inset, side, face.Area.Height * (1 - GlossHeight) - inset));
        return new(sheen, face.Radius - inset, Color.White.WithAlpha(Style.Gloss));
    }
}
