/*
 * Keeps the shapes, characters and icons that one painting of the interface hands over, so that
 * tests can compare them without a window. The painting happens in the constructor, so an instance
 * is a fixed picture and a later change needs a new one.
 */
using Platform.Cameras;
using Platform.Drawing;
using Platform.UI;
using Platform.UI.Painting;
using Platform.UI.Text;

namespace Platform.Tests.UI;

/// <summary>One painting of the whole interface, with every area in window pixels.</summary>
internal sealed class RecordingCanvas : ICanvas
{
    /// <summary>
    /// Property initializers run before this body, so the lists exist when the painting fills them.
    /// </summary>
    public RecordingCanvas() => UserInterface.Paint(this);

    public List<RoundedShape> Shapes { get; } = [];
    public List<(char Character, Color Color)> Characters { get; } = [];
    public List<Icon> Icons { get; } = [];
    public string Text => string.Concat(Characters.Select(drawn => drawn.Character));

    /// <summary>
    /// Clipping is ignored, so content outside a clip area would be recorded as well.
    /// </summary>
    public void Clip(Rect pixels) { }

    public void DrawShape(in RoundedShape shape, in Matrix3x2 toWindow) =>
        Shapes.Add(shape with { Area = shape.Area.Transformed(toWindow) });

    public void DrawCharacter(Typeface typeface, char character, float spread, Color color, in Matrix3x2 toWindow) =>
        Characters.Add((character, color));

    public void DrawSymbol(Symbol symbol, float spread, Color color, in Matrix3x2 toWindow) { }

    public void DrawIcon(Icon icon, Rect area, Color tint, float saturation, in Matrix3x2 toWindow) => Icons.Add(icon);

    public void DrawView(ModelCamera camera, Rect area, Color tint, in Matrix3x2 toWindow) { }
}
