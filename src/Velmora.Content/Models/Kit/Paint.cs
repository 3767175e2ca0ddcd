using Platform.Drawing;

namespace Velmora.Content.Models.Kit;

/// <summary>A bottom-to-top gradient over one primitive. It stands in for both texture and occlusion.</summary>
/// <param name="Gloss">The strength of the sun's highlight: 0 is matt, 1 is polished.</param>
public readonly record struct Paint(Color Low, Color High, Shading Surface = Shading.Plain, float Gloss = 0)
{
    private static readonly Color CoolShade = new(0.84f, 0.82f, 0.88f);

    public Paint(uint low, uint high, Shading surface = Shading.Plain, float gloss = 0)
        : this(Color.Hex(low), Color.Hex(high), surface, gloss) { }

    /// <summary>Darker below 1, brighter above it.</summary>
    public static Paint operator *(Paint paint, float brightness) =>
        paint with
        {
            Low = paint.Low.Shaded(brightness),
            High = paint.High.Shaded(brightness),
        };

    public static Paint Flat(uint rgb, Shading surface = Shading.Plain) => new(rgb, rgb, surface);

    /// <summary>One colour that cools a little towards the bottom.</summary>
    public static Paint Shaded(uint rgb) => new(Color.Hex(rgb) * CoolShade, Color.Hex(rgb));

    /// <summary>Unlit. An alpha below 1 shows only on a see-through material.</summary>
    public static Paint Glow(uint low, uint high, float alpha = 1) =>
        new(Color.Hex(low, alpha), Color.Hex(high, alpha), Shading.Glow);

    /// <summary>The colour at a height, from 0 at the bottom to 1 at the top.</summary>
    public Color At(float height) => Color.Lerp(Low, High, Math.Clamp(height, 0, 1));
}
