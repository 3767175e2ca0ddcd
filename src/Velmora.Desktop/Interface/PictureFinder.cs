/*
 * Walks the interface as a canvas in the painter's place, making the same Find calls for icons and
 * model views and dropping the results. It only helps the painter if both are given the same two
 * objects.
 */
using Platform;
using Platform.Cameras;
using Platform.Drawing;
using Platform.UI;
using Platform.UI.Painting;
using Platform.UI.Text;
using Velmora.Desktop.Rendering.Pictures;

namespace Velmora.Desktop.Interface;

/// <summary>Paints nothing, but asks for every picture that the interface would show, so that they are made first.</summary>
internal sealed class PictureFinder(IconAtlas icons, LiveModels liveModels) : ICanvas
{
    public void Clip(Rect pixels) { }

    public void DrawShape(in RoundedShape shape, in Matrix3x2 toWindow) { }

    /// <summary>
    /// Letters and symbols are left to the ink atlas, which makes them when they are first painted.
    /// </summary>
    public void DrawCharacter(Typeface typeface, char character, float spread, Color color, in Matrix3x2 toWindow) { }

    public void DrawSymbol(Symbol symbol, float spread, Color color, in Matrix3x2 toWindow) { }

    public void DrawIcon(Icon icon, Rect area, Color tint, float saturation, in Matrix3x2 toWindow) => icons.Find(icon);

    public void DrawView(ModelCamera camera, Rect area, Color tint, in Matrix3x2 toWindow) => liveModels.Find(camera);
}
