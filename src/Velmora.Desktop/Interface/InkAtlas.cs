using System.Runtime.InteropServices;
using Platform.UI;
using Platform.UI.Text;
using Raylib_cs;

namespace Velmora.Desktop.Interface;

/// <summary>The distance fields of letters and symbols, each made when it is first shown.</summary>
internal sealed unsafe class InkAtlas : IDisposable
{
    private const int Side = 2048;

    private readonly Dictionary<(object Source, char Character), InkPatch> _cells = [];
    private (int Left, int Top, int Bottom) _shelf;

    public InkAtlas()
    {
        // Off the managed heap, where 4 MB of garbage would stay until the next full collection.
        var blank = NativeMemory.AllocZeroed(Side * Side);
        Texture = Raylib.LoadTextureFromImage(
            new()
            {
                Data = blank,
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayscale,
            }
        );
        NativeMemory.Free(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public InkPatch Find(Typeface typeface, char character) =>
        _cells.TryGetValue((typeface, character), out var cell)
            ? cell
            : Add((typeface, character), Trace(typeface, character));

    public InkPatch Find(Symbol symbol) =>
        _cells.TryGetValue((symbol, default), out var cell) ? cell : Add((symbol, default), DistanceField.Of(symbol));

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private static DistanceField Trace(Typeface typeface, char character)
    {
        // Raylib sizes a font by its full height, and measures down from a whole number of pixels above the baseline.
        var fullHeight = (int)MathF.Round(typeface.FullHeight * DistanceField.TexelsPerEm);
        var baseline = (int)(typeface.Ascent / typeface.FullHeight * fullHeight);
        int code = character;
        fixed (byte* file = typeface.FileData)
        {
            var glyph = Raylib.LoadFontData(file, typeface.FileData.Length, fullHeight, &code, 1, FontType.Default);
            var picture = glyph->Image.Data is null ? default : glyph->Image;
            var coverage = new ReadOnlySpan<byte>(picture.Data, picture.Width * picture.Height);
            var field = DistanceField.Of(
                coverage,
                picture.Width,
                picture.Height,
                new(glyph->OffsetX, baseline - glyph->OffsetY)
            );
            Raylib.UnloadFontData(glyph, 1);
            return field;
        }
    }

    private InkPatch Add((object, char) key, DistanceField field)
    {
        if (_shelf.Left + field.Width > Side)
            _shelf = (0, _shelf.Bottom, _shelf.Bottom);

        // It holds over 400 characters, so only a player who tries out alphabets ever makes it start afresh.
        if (_shelf.Top + field.Height > Side)
        {
            _cells.Clear();
            _shelf = default;
        }

        var (left, top, bottom) = _shelf;
        _shelf = (left + field.Width, top, Math.Max(bottom, top + field.Height));
        Raylib.UpdateTextureRec(Texture, new Rectangle(left, top, field.Width, field.Height), field.Levels);
        var texels = new Rect(
            new Vector2(left, top + field.Height) / Side,
            new Vector2(left + field.Width, top) / Side
        );
        return _cells[key] = new(field.Area, texels);
    }

    /// <param name="Area">In ems from the pen.</param>
    /// <param name="Texels">The texture coordinates of the area's corners.</param>
    internal readonly record struct InkPatch(Rect Area, Rect Texels);
}
