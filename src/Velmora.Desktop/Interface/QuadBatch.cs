/*
 * Collects corners in an array on the processor's side and sends them to one reused vertex buffer
 * at each flush. Add flushes by itself when the program changes or the array is full; the caller
 * must flush before changing other drawing state and after the last quad. Order is kept, so later
 * quads cover earlier ones.
 */
using Platform.UI;
using Velmora.Desktop.Rendering.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Velmora.Desktop.Interface;

/// <summary>Gathers quads and draws them in order, with one call for each run that shares a program.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int CornersPerQuad = 6;
    /// <summary>
    /// A multiple of six, so the array fills exactly at the end of a quad and none is ever split.
    /// </summary>
    private const int Capacity = 1024 * CornersPerQuad;
    private const int Attributes = 4;

    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private ShaderProgram? _program;
    private int _count;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(_layout);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Corner), true);
        for (var i = 0u; i < Attributes; i++)
        {
            // A corner is 64 bytes, read as four vectors at offsets 0, 16, 32 and 48; the first
            // holds both Position and Point. The fields of Corner must keep this order.
            Rlgl.SetVertexAttribute(i, 4, Rlgl.FLOAT, false, sizeof(Corner), (int)i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute(i);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Counts up at each flush until the owner sets it back to zero.
    /// </summary>
    public int DrawCalls { get; set; }

    /// <param name="points">What the shader gets at the corners of <paramref name="area"/>: texels or a shape's own space.</param>
    public void Add(
        ShaderProgram program,
        Rect area,
        in Matrix3x2 toWindow,
        Rect points,
        Vector4 top,
        Vector4 bottom,
        in Look look
    )
    {
        if (program != _program || _count == Capacity)
            Flush();
        _program = program;

        ReadOnlySpan<Vector2> order =
        [
            Anchors.BottomLeft,
            Anchors.BottomRight,
            Anchors.TopRight,
            Anchors.BottomLeft,
            Anchors.TopRight,
            Anchors.TopLeft,
        ];
        foreach (var corner in order)
            _corners[_count++] = new(
                Vector2.Transform(area.At(corner), toWindow),
                points.At(corner),
                corner.Y > 0 ? top : bottom,
                look
            );
    }

    public void Flush()
    {
        // Also covers a flush before the first Add, when there is no program yet.
        if (_count == 0)
            return;

        _program!.Use();
        Rlgl.EnableVertexArray(_layout);
        fixed (Corner* first = _corners)
        {
            Rlgl.UpdateVertexBuffer(_buffer, first, _count * sizeof(Corner), 0);
        }
        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        _count = 0;
        DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Point, Vector4 Color, Look Look);
}
