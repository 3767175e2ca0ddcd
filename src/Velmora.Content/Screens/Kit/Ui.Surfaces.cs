using Platform.UI;

namespace Velmora.Content.Screens.Kit;

// What widgets stand on: layers, dialogs, and places in the world.
public static partial class Ui
{
    // At the camera's usual distance, this makes a unit in the world as large as one on the screen.
    private const float WorldMagnification = 2.2f;
    private const float TailSize = 18;

    public static ScreenLayer Layer(params ReadOnlySpan<Widget> backToFront) => New(new ScreenLayer(), backToFront);

    /// <summary>Covers its parent and lets the pointer through.</summary>
    public static Widget Sheet(params ReadOnlySpan<Widget> children) => Box(children).Stretched();

    /// <summary>Covers the window, darkens the world and stops the pointer.</summary>
    public static Panel Dimmer(params ReadOnlySpan<Widget> children) =>
        Plate(Plates.Night, children).Stretched().Solid();

    /// <summary>A framed column under a title. It is as tall as its content, and never wider or taller than the window.</summary>
    public static Dialog Dialog(string titleTerm, float width, params ReadOnlySpan<Widget> content)
    {
        const float roomForClose = 150;
        var page = Plate(Plates.Page, content).InColumn(12).Wide().Tall().Padded(new Insets(24, 46, 24, 20));
        var ribbon = Ribbon(Tone.Blue, 62, Text(titleTerm, TextStyles.On(Tone.Blue, 33)).As(out var title))
            .AtLeast(width * 0.46f)
            .AtMost(MathF.Min(width, 670) - roomForClose)
            .Pinned(Anchors.Top);
        var frame = Plate(
                Plates.Frame,
                page,
                ribbon,
                CloseButton().Pinned(Anchors.TopRight, -16, -16).As(out var close)
            )
            .Wide()
            .AtMost(width)
            .Padded(7)
            .Spaced(new Insets(22, 52, 22, 28))
            .Solid();
        return new(Dimmer(frame).Named(titleTerm), frame, title, close);
    }

    /// <summary>A short message in the lower part of the window.</summary>
    public static Panel Toast(out LocalizedLabel message) =>
        Plate(Plates.Toast, Paragraph("", TextStyles.Body with { Size = 23, Color = Color.White }).As(out message))
            .Padded(26, 14)
            .AtMost(640)
            .At(Anchors.Bottom, up: 130);

    /// <summary>A cream plate around a row, with a tail that points down.</summary>
    public static Widget Bubble(params ReadOnlySpan<Widget> content)
    {
        var plate = Plate(Plates.Raised(Tone.Cream), Tail(Tone.Cream.Bottom, up: 1))
            .Holding(content)
            .InRow(10)
            .Padded(12, 7);
        return Box(Tail(Tone.Cream.Edge, up: -4), plate).Spaced(new Insets(0, 0, 0, TailSize));
    }

    /// <summary>A point that the game moves about the screen, with the content standing on it.</summary>
    public static Widget Standing(Widget content) => Box(content.At(Anchors.Bottom).Set(it => it.Floats = true));

    /// <summary>A panel in the 3D world at the usual scale, with the content standing on its position.</summary>
    public static WorldPanel InWorld(Vector3 localPosition, Widget content)
    {
        var magnified = Standing(content).Set(it => it.SceneObject.LocalScale = new(WorldMagnification));
        var holder = new SceneObject(nameof(WorldPanel), localPosition) { LocalScale = new(WorldPanel.UsualScale) };
        return holder.Add(new WorldPanel()).Holding(magnified);
    }

    private static Panel Tail(Color color, float up) =>
        Plate(new PanelStyle(color, radius: 3)).Sized(TailSize).Turned(45).Pinned(Anchors.Bottom, up: up);
}
