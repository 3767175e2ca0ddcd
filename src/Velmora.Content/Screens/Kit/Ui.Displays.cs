using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Text;

namespace Velmora.Content.Screens.Kit;

// What only shows something. None of it stops the pointer.
public static partial class Ui
{
    /// <summary>A row across a page.</summary>
    public static Panel Card(params ReadOnlySpan<Widget> content) =>
        Plate(Plates.Card, content)
            .InRow(14, Anchors.Left)
            .Wide()
            .Padded(new Insets(10, 9, 14, 9))
            .Spaced(new Insets(0, 0, 0, 4));

    /// <summary>A coloured square with a glow, to stand an icon on.</summary>
    public static Panel Tile(Tone tone, float size, params ReadOnlySpan<Widget> content) =>
        Plate(Plates.Face(tone, size / 5), Plate(Plates.Glow(Color.White.WithAlpha(0.6f), size / 2)).Sized(size / 2))
            .Holding(content)
            .Sized(size);

    /// <summary>A coloured disc in a cream rim.</summary>
    public static Panel Disc(Tone tone, float size, params ReadOnlySpan<Widget> content)
    {
        var face = Plate(Plates.Face(tone, PanelStyle.Round) with { Edge = tone.Edge, Outline = 1.5f });
        return Plate(Plates.Pill, face.Sized(size - MathF.Min(12, size * 0.3f))).Holding(content).Sized(size);
    }

    /// <summary>The red mark that asks for attention, pinned to its parent's corner.</summary>
    public static Panel Badge() =>
        Disc(Tone.Red, 28, Mark(Signs.Alert, 13, Color.White)).Pinned(Anchors.TopRight, -8, -8);

    /// <summary>A small pale tag, such as a level; write on it in <see cref="TextStyles.Chip"/>.</summary>
    public static Panel Chip(params ReadOnlySpan<Widget> content) =>
        Plate(Plates.Chip, content).InRow(4).Padded(11, 0).Tall(24);

    /// <summary>A glossy banner around a line of text.</summary>
    public static Panel Ribbon(Tone tone, float height, Label text) =>
        Plate(Plates.Candy(tone, height * 0.38f), text).Padded(height / 2, 0).Tall(height);

    /// <summary>A track whose <paramref name="fill"/> the game fills. Add a caption with <c>Holding</c>.</summary>
    public static Panel Bar(Tone tone, out Panel fill, float height = 24, PanelStyle? track = null)
    {
        fill = Plate(Plates.Liquid(tone)).Stretched().Spaced(height < 20 ? 2 : 3);
        return Plate(track ?? Plates.Track, fill).Sized(Length.Fill, height);
    }

    /// <summary>A bar with a caption such as "7/10" on it.</summary>
    public static Panel Bar(Tone tone, out Panel fill, out Label caption, float height = 24) =>
        Bar(tone, out fill, height).Holding(Value("", TextStyles.Outlined(height * 0.68f)).As(out caption));

    /// <summary>A bar for views that set a slider's value.</summary>
    public static Slider Meter(Tone tone, float height = 24, PanelStyle? track = null)
    {
        var bar = Bar(tone, out var fill, height, track);
        return New(new Slider { Bar = fill }, bar).Wide();
    }

    /// <summary>A ring that fills clockwise around its content.</summary>
    public static Panel Ring(Tone tone, out Panel fill, float size, params ReadOnlySpan<Widget> content)
    {
        var band = size / 7;
        var track = Plate(Plates.PaleTrack with { Band = band });
        fill = Plate(Plates.Face(tone, PanelStyle.Round) with { Band = band })
            .Set(ring => ring.FillMode = FillMode.Radial);
        return Plate(Plates.Pill, track.Stretched().Spaced(3), fill.Stretched().Spaced(3)).Holding(content).Sized(size);
    }

    /// <summary>A cream pill of the HUD, with an emblem that overhangs its left end.</summary>
    public static Widget Pill(Widget emblem, params ReadOnlySpan<Widget> content)
    {
        var plate = Plate(Plates.Pill)
            .Sized(Length.Fill, 34)
            .Set(it => it.Floats = true)
            .Spaced(new Insets(20, 0, 0, 0));
        return Row(2, plate, emblem).Holding(content).Padded(new Insets(0, 0, 4, 0));
    }

    /// <summary>How much of a valuable the hero has.</summary>
    public static Widget Counter(Icon? icon, out Picture picture, out Label count) =>
        Pill(Image(icon, 48).As(out picture), Value().AtLeast(42).Padded(new Insets(2, 0, 10, 0)).As(out count));

    /// <summary>An icon with an amount beside it.</summary>
    public static Widget Price(out Picture icon, out Label amount, TextStyle? style = null)
    {
        style ??= TextStyles.Heading;
        return Row(5, Image(null, style.Size * 1.6f).As(out icon), Value("0", style).As(out amount));
    }
}
