using System.Runtime.CompilerServices;
using Raylib_cs;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering.World;

/// <summary>
/// A tiling texture: in red, the net of light on water; in green, the soft noise that mottles lawn and sea; in blue, the
/// wobble of a path's edge, which would cost two sines a pixel.
/// </summary>
internal sealed class Patterns : IDisposable
{
    private const int Size = 512;
    private const int NetCells = 8;
    private const int CoarseNoiseCells = 20;
    private const int FineNoiseCells = 53;

    // Waves of the path's edge to a tile, about two metres long.
    private const int EdgeWavesAcross = 31;
    private const int EdgeWavesAlong = 24;

    private readonly Texture2D _texture;

    public Patterns()
    {
        var pixels = new Color[Size * Size];
        Parallel.For(0, Size, y => BakeRow(pixels.AsSpan(y * Size, Size), y));

        var blank = Raylib.GenImageColor(Size, Size, Color.Blank);
        _texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.UpdateTexture(_texture, pixels);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Repeat);
    }

    public void ShowTo(ShaderProgram program) => program.SetTexture("patterns", TextureSlot.Patterns, _texture);

    public void Dispose() => Raylib.UnloadTexture(_texture);

    // It runs once, at start-up, and would be over before the runtime had warmed to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BakeRow(Span<Color> row, int y)
    {
        for (var x = 0; x < Size; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) / Size;
            var noise = 0.75f * Noise(point, CoarseNoiseCells) + 0.25f * Noise(point, FineNoiseCells);
            var wobble =
                MathF.Sin(MathF.Tau * EdgeWavesAcross * point.X + noise * 19)
                * MathF.Sin(MathF.Tau * EdgeWavesAlong * point.Y - noise * 13);
            row[x] = new Color(MathF.Min(DistanceToNet(point * NetCells), 1), noise, 0.5f + 0.5f * wobble, 1);
        }
    }

    // The net runs where the two nearest of the cells' scattered centres are equally far.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float DistanceToNet(Vector2 point)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            var center = new Vector2(x + Hash(x, y, NetCells), y + Hash(x, y, NetCells, salt: 31));
            var distance = Vector2.Distance(point, center);
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        return second - nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Noise(Vector2 point, int cells)
    {
        point *= cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var within = point - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(Hash(x, y, cells), Hash(x + 1, y, cells), eased.X),
            float.Lerp(Hash(x, y + 1, cells), Hash(x + 1, y + 1, cells), eased.X),
            eased.Y
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Hash(int x, int y, int period, int salt = 0)
    {
        var bits = (uint)(((x + period) % period + salt) * 374761393 + (y + period) % period * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & ushort.MaxValue) / (float)ushort.MaxValue;
    }
}
