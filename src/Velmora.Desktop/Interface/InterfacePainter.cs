/*
 * Turns the interface's drawing calls into quads for one QuadBatch. Paint sets up both shader
 * programs and passes itself to UserInterface.Paint, which calls back through the ICanvas methods;
 * the drawing ones pair a quad with a Look and add it to the batch. Quads wait there until a
 * flush, so a change of scissor or picture texture must flush first, or the waiting quads would be
 * drawn with the new state. Letters and symbols come from the ink atlas, icons and model views
 * from the two objects passed in.
 */
using Platform;
using Platform.Cameras;
using Platform.Drawing;
using Platform.UI;
using Platform.UI.Painting;
using Platform.UI.Text;
using Velmora.Desktop.Rendering.Gpu;
using Velmora.Desktop.Rendering.Pictures;
using Rlgl = Raylib_cs.Rlgl;

namespace Velmora.Desktop.Interface;

/// <summary>Draws the interface over the world. Its edges are computed, so they are smooth without multisampling.</summary>
internal sealed class InterfacePainter(IconAtlas icons, LiveModels liveModels) : ICanvas, IDisposable
{
    // Without a graphics card every pixel of the full shader counts, so a plain inside this large is worth its own call.
    private const float PlainShareOfWindow = 0.02f;

    private readonly ShaderProgram _full = new("interface.vert", [], "interface.frag");
    private readonly ShaderProgram _plain = new("interface.vert", [], "plain.frag");
    private readonly QuadBatch _batch = new();
    private readonly InkAtlas _ink = new();
    /// <summary>
    /// Id of the texture bound as "picture" in this painting, or 0 while there is none, which makes
    /// the first picture bind its own.
    /// </summary>
    private uint _picture;

    /// <summary>The draw calls of the last painting.</summary>
    public int DrawCalls => _batch.DrawCalls;

    public void Paint()
    {
        (_batch.DrawCalls, _picture) = (0, 0);
        PixelMode.Overlay();
        _plain.Use();
        _plain.Set("window", new Vector3(Viewport.Size, 0));
        _full.Use();
        _full.Set("window", new Vector3(Viewport.Size, 0));
        _full.SetTexture("ink", TextureSlot.Ink, _ink.Texture);

        Rlgl.EnableScissorTest();
        UserInterface.Paint(this);
        // The last run must go out while its scissor still applies.
        _batch.Flush();
        Rlgl.DisableScissorTest();
    }

    public void Clip(Rect pixels)
    {
        // The quads gathered so far belong to the previous clip.
        _batch.Flush();
        var corner = Vector2.Round(pixels.Min);
        // Rounding the far corner, not the size, lets neighbouring clips share an edge. An
        // inverted rectangle becomes empty, as OpenGL rejects a negative size.
        var size = Vector2.Max(Vector2.Round(pixels.Max) - corner, Vector2.Zero);
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    public void DrawShape(in RoundedShape shape, in Matrix3x2 toWindow)
    {
        var scale = ScaleOf(toWindow);
        var look = Look.Shape(shape, scale);
        var outer = shape.Area.Grown(look.Softness / 2);

        // The corner of this rectangle just touches the rounding.
        var inner = shape.Area.Grown(-look.Softness / 2 - look.Radius * (1 - MathF.Sqrt(0.5f)));
        var share = inner.Width * inner.Height * scale * scale / (Viewport.Size.X * Viewport.Size.Y);
        // The width is tested too, because two negative sides would multiply to a positive share.
        // In a window of 1920 by 1080 the limit is 41472 pixels, a square of about 204.
        var isLarge = inner.Width > 0 && share > PlainShareOfWindow;
        if (!isLarge || shape.Band > 0 || shape.Sweep < 1)
        {
            AddPart(_full, outer, shape, toWindow, look);
            return;
        }

        // Eight cells meet the inside corner to corner, which leaves no cracks between them.
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        // Cell 4, the middle one, equals the inside exactly and is skipped here.
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var part = new Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            if (part != inner)
                AddPart(_full, part, shape, toWindow, look);
        }
        // Comes last so that the eight cells around it stay in one run: a change of program makes
        // the batch flush.
        AddPart(_plain, inner, shape, toWindow, look);
    }

    public void DrawCharacter(Typeface typeface, char character, float spread, Color color, in Matrix3x2 toWindow)
    {
        // White space has no ink, so it takes no room in the atlas.
        if (!char.IsWhiteSpace(character))
            AddInk(_ink.Find(typeface, character), spread, color, toWindow);
    }

    public void DrawSymbol(Symbol symbol, float spread, Color color, in Matrix3x2 toWindow) =>
        AddInk(_ink.Find(symbol), spread, color, toWindow);

    public void DrawIcon(Icon icon, Rect area, Color tint, float saturation, in Matrix3x2 toWindow) =>
        AddPicture(icons.Find(icon), area, tint, toWindow, Look.Icon(saturation));

    public void DrawView(ModelCamera camera, Rect area, Color tint, in Matrix3x2 toWindow) =>
        AddPicture(liveModels.Find(camera), area, tint, toWindow, Look.LiveModel);

    public void Dispose()
    {
        _ink.Dispose();
        _batch.Dispose();
        _plain.Dispose();
        _full.Dispose();
    }

    /// <summary>
    /// The root of the area's growth: 2 by 2 gives 2, and so does 1 by 4. The absolute value allows
    /// for mirrored transforms.
    /// </summary>
    private static float ScaleOf(in Matrix3x2 transform) => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    private static Vector4 ColorAt(in RoundedShape shape, float y) =>
        Color.Lerp(shape.Bottom, shape.Top, (y - shape.Area.Min.Y) / shape.Area.Height).ToVector();

    private void AddPart(ShaderProgram program, Rect part, in RoundedShape shape, in Matrix3x2 toWindow, in Look look)
    {
        // The shader gets places relative to the shape's centre, whichever part is drawn, so all
        // parts work out the same outline.
        var points = part.Moved(-shape.Area.Centre.X, -shape.Area.Centre.Y);
        _batch.Add(program, part, toWindow, points, ColorAt(shape, part.Max.Y), ColorAt(shape, part.Min.Y), look);
    }

    private void AddInk(in InkAtlas.InkPatch cell, float spread, Color color, in Matrix3x2 toWindow) =>
        _batch.Add(
            _full,
            cell.Area,
            toWindow,
            cell.Texels,
            color.ToVector(),
            color.ToVector(),
            Look.Ink(spread, ScaleOf(toWindow))
        );

    private void AddPicture(TextureRegion? found, Rect area, Color tint, in Matrix3x2 toWindow, in Look look)
    {
        // A picture that was not found is left out.
        if (found is not var (texture, topLeft, bottomRight))
            return;

        if (texture.Id != _picture)
        {
            // Waiting quads may still need the old picture. The flush can leave the plain program
            // in use, hence the switch back before the texture is set.
            _batch.Flush();
            _full.Use();
            _full.SetTexture("picture", TextureSlot.Picture, texture);
            _picture = texture.Id;
        }

        // The area's y runs upward but the texture's downward, so the lower edge takes the
        // picture's bottom row.
        var texels = new Rect(new(topLeft.X, bottomRight.Y), new(bottomRight.X, topLeft.Y));
        _batch.Add(_full, area, toWindow, texels, tint.ToVector(), tint.ToVector(), look);
    }
}
