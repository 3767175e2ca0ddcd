using Platform.Drawing;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Layouts;
using Platform.UI.Text;

namespace Velmora.Content.Screens.Kit;

/// <summary>
/// The builders from which screens are written. Each makes a new scene object with one widget and returns the widget;
/// <see cref="Placing"/> sizes and places it. Every window is at least 720 units on one side and 1000 on the other.
/// </summary>
/// <example>
/// <code>
/// Card(Tile(Tone.Green, Image(Icons.Axe, 70)), Text("Tools/axe").Wide(), Button(Tone.Green, "Shop/buy").As(out var buy))
/// </code>
/// </example>
public static partial class Ui
{
    /// <summary>Gives a widget that has no builder its object.</summary>
    public static T New<T>(T widget, params ReadOnlySpan<Widget> children)
        where T : Widget => new SceneObject(typeof(T).Name).Add(widget).Holding(children);

    /// <summary>Children on top of each other, centred unless they say otherwise.</summary>
    public static Widget Box(params ReadOnlySpan<Widget> children) => New(new Widget(), children);

    public static Widget Row(float gap, params ReadOnlySpan<Widget> children) => Box(children).InRow(gap);

    public static Widget Row(float gap, Vector2 align, params ReadOnlySpan<Widget> children) =>
        Box(children).InRow(gap, align);

    public static Widget Column(float gap, params ReadOnlySpan<Widget> children) => Box(children).InColumn(gap);

    public static Widget Column(float gap, Vector2 align, params ReadOnlySpan<Widget> children) =>
        Box(children).InColumn(gap, align);

    /// <summary>As many cells to a line as fit.</summary>
    public static Widget Grid(Vector2 cell, float gap, params ReadOnlySpan<Widget> children) =>
        New(new Widget { Layout = Layout.Grid(cell, gap) }, children).Wide();

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer() => Box().Wide().Tall();

    /// <summary>
    /// Scrolls a column or grid. It grows with its content until the window, or a height of its own, stops it; for that,
    /// what lies between it and its dialog must be <c>Tall()</c>.
    /// </summary>
    public static ScrollList Scrolling(Widget content) =>
        New(new ScrollList { Content = content, ThumbColor = Tone.Sand.Edge }, content.Wide())
            .Wide()
            .Tall()
            .Padded(new Insets(12, 4, 12, 8))
            .Spaced(new Insets(-12, 0));

    public static Panel Plate(PanelStyle style, params ReadOnlySpan<Widget> children) =>
        New(new Panel { Style = style }, children);

    /// <summary>One line in the player's language; it shrinks where it would not fit.</summary>
    /// <param name="term">Empty when the game sets it.</param>
    public static LocalizedLabel Text(string term = "", TextStyle? style = null) =>
        New(new LocalizedLabel { Style = style ?? TextStyles.Body, Term = term });

    /// <summary>Wrapped lines in the player's language.</summary>
    public static LocalizedLabel Paragraph(string term = "", TextStyle? style = null) =>
        Text(term, style).Wide().Set(label => label.Wraps = true);

    /// <summary>A number or other text that the game writes and that needs no translation.</summary>
    public static Label Value(string text = "0", TextStyle? style = null) =>
        New(new Label { Style = style ?? TextStyles.Body, Text = text });

    /// <param name="icon">Null when the game sets it.</param>
    public static Picture Image(Icon? icon, float size) => New(new Picture { Icon = icon }).Sized(size);

    public static Sign Mark(Symbol symbol, float size, Color ink) =>
        New(new Sign { Symbol = symbol, Color = ink }).Sized(size);

    /// <summary>A white symbol with a rim, to stand on something of that tone.</summary>
    public static Sign Mark(Symbol symbol, float size, Tone on) =>
        Mark(symbol, size, Color.White).Set(sign => sign.Outline = on.Edge);
}
