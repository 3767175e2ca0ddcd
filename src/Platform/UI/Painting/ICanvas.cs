using Platform.Cameras;
using Platform.Drawing;
using Platform.UI.Text;

namespace Platform.UI.Painting;

/// <summary>
/// What the window offers the interface to draw on, back to front. Each <c>toWindow</c> takes the given lengths and
/// points to window pixels, y upward.
/// </summary>
public interface ICanvas
{
    /// <summary>Keeps everything that follows inside a rectangle of the window.</summary>
    void Clip(Rect pixels);

    void DrawShape(in RoundedShape shape, in Matrix3x2 toWindow);

    /// <summary>Draws a character one unit to the em, with the pen on the baseline at the origin.</summary>
    /// <param name="spread">Ems by which the strokes are thickened on every side.</param>
    void DrawCharacter(Typeface typeface, char character, float spread, Color color, in Matrix3x2 toWindow);

    /// <summary>Draws a symbol in the square of side 1 around the origin.</summary>
    void DrawSymbol(Symbol symbol, float spread, Color color, in Matrix3x2 toWindow);

    /// <param name="saturation">1 for the icon's own colours, 0 for grey.</param>
    void DrawIcon(Icon icon, Rect area, Color tint, float saturation, in Matrix3x2 toWindow);

    void DrawView(ModelCamera camera, Rect area, Color tint, in Matrix3x2 toWindow);
}
