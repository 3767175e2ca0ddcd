using System.Runtime.InteropServices;
using Platform.Drawing;
using Mesh = Platform.Drawing.Mesh;
using Rlgl = Raylib_cs.Rlgl;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>A mesh in video memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    /// <summary>Three signed ten-bit fractions and two spare bits in one word, as the normals are packed.</summary>
    private const int SignedTenBitTriple = 0x8D9F;

    // Indices are 16 bits wide, so a mesh with more corners than that is drawn as a plain list.
    private const int MostIndexedCorners = ushort.MaxValue + 1;

    // Shared between uploads, which all happen on the drawing thread.
    private static readonly Dictionary<PackedVertex, ushort> Corners = [];
    private static readonly List<PackedVertex> Distinct = [];
    private static ushort[] _indices = [];

    // How close to straight down a bottom faces, so that from above its plane it never faces the eye.
    private const float StraightDown = 0.9999f;

    // Set in the drawing order of a mesh that shows the ground map, so that such meshes come after all others;
    // below the top two bits, as a draw list doubles the order to keep a mesh's instances with bottoms together.
    private const long GroundBit = 1L << 61;

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _elements;

    public GpuMesh(Mesh source, int number)
    {
        Source = source;
        var size = source.Bounds.Size;
        foreach (ref readonly var vertex in source.Packed)
            ShowsGround |= (Shading)(vertex.Finish & 0xFF) >= Shading.Lawn;

        DrawOrder = (ShowsGround ? GroundBit : 0) | (long)(size.X * size.Z) << 32 | (uint)number;

        Rlgl.EnableVertexArray(_layout);
        (_vertices, _elements) = Upload(source.Packed);
        DescribeVertex(0, components: 3, Rlgl.FLOAT, offset: 0);
        DescribeVertex(1, components: 4, SignedTenBitTriple, PackedVertex.NormalOffset);
        DescribeVertex(2, components: 4, Rlgl.UNSIGNED_BYTE, PackedVertex.ColorOffset);
        DescribeVertex(3, components: 3, Rlgl.UNSIGNED_BYTE, PackedVertex.FinishOffset);
        for (var i = 0u; i < Instance.AttributeCount; i++)
        {
            Rlgl.EnableVertexAttribute(FirstInstanceAttribute + i);
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
        }

        Rlgl.DisableVertexArray();
    }

    public Mesh Source { get; }

    /// <summary>Unique to the mesh, and larger for wider ones: ground is drawn last, so that what it hides is never shaded.</summary>
    public long DrawOrder { get; }

    /// <summary>The triangles that face straight down, which nothing above them sees.</summary>
    public int Bottoms { get; private set; }

    /// <summary>Whether any of it is lawn or floor, which show paths and contact shade.</summary>
    public bool ShowsGround { get; }

    /// <summary>The number of the last frame that asked for this mesh.</summary>
    public long LastUsed { get; set; }

    /// <summary>Draws a run of the instances in a buffer with the program in use.</summary>
    /// <param name="withoutBottoms">Leaves out the <see cref="Bottoms"/>, for instances that keep them facing down.</param>
    public void Draw(uint instanceBuffer, int first, int count, bool withoutBottoms)
    {
        Rlgl.EnableVertexArray(_layout);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        for (var i = 0; i < Instance.AttributeCount; i++)
        {
            var offset = first * sizeof(Instance) + i * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + (uint)i, 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
        }

        var corners = Source.VertexCount - (withoutBottoms ? 3 * Bottoms : 0);
        if (_elements != 0)
            Rlgl.DrawVertexArrayElementsInstanced(0, corners, null, count);
        else
            Rlgl.DrawVertexArrayInstanced(0, Source.VertexCount, count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
        if (_elements != 0)
            Rlgl.UnloadVertexBuffer(_elements);
    }

    // Each corner that several triangles share is sent once and shaded once, as the driver shades only distinct
    // indices: without a graphics card, vertex shading is a large part of the drawing thread's work. The bottoms go
    // last, so that a draw may leave them out.
    private (uint Vertices, uint Elements) Upload(ReadOnlySpan<PackedVertex> vertices)
    {
        if (vertices.Length > _indices.Length)
            _indices = new ushort[Math.Max(vertices.Length, 2 * _indices.Length)];

        Corners.Clear();
        Distinct.Clear();
        var next = 0;
        foreach (var bottoms in (ReadOnlySpan<bool>)[false, true])
        {
            for (var first = 0; first < vertices.Length; first += 3)
            {
                if (FacesStraightDown(vertices.Slice(first, 3)) != bottoms)
                    continue;

                // The world is left-handed, which mirrors the picture, so each triangle's winding is reversed.
                for (var corner = first + 2; corner >= first; corner--)
                {
                    if (!Corners.TryGetValue(vertices[corner], out var index))
                    {
                        if (Distinct.Count == MostIndexedCorners)
                            return (UploadList(vertices), 0);

                        Corners[vertices[corner]] = index = (ushort)Distinct.Count;
                        Distinct.Add(vertices[corner]);
                    }

                    _indices[next++] = index;
                }

                if (bottoms)
                    Bottoms++;
            }
        }

        var distinct = CollectionsMarshal.AsSpan(Distinct);
        fixed (PackedVertex* corners = distinct)
        fixed (ushort* indices = _indices)
        {
            var buffer = Rlgl.LoadVertexBuffer(corners, distinct.Length * sizeof(PackedVertex), false);
            return (buffer, Rlgl.LoadVertexBufferElement(indices, vertices.Length * sizeof(ushort), false));
        }
    }

    private uint UploadList(ReadOnlySpan<PackedVertex> vertices)
    {
        Bottoms = 0;
        var bytes = vertices.Length * sizeof(PackedVertex);
        var reversed = (PackedVertex*)NativeMemory.Alloc((nuint)bytes);
        for (var i = 0; i < vertices.Length; i++)
            reversed[i] = vertices[i + 2 - 2 * (i % 3)];

        var buffer = Rlgl.LoadVertexBuffer(reversed, bytes, false);
        NativeMemory.Free(reversed);
        return buffer;
    }

    private static bool FacesStraightDown(ReadOnlySpan<PackedVertex> triangle)
    {
        var normal = Vector3.Cross(
            triangle[1].Position - triangle[0].Position,
            triangle[2].Position - triangle[0].Position
        );
        return normal.Y < -StraightDown * normal.Length();
    }

    private static void DescribeVertex(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, sizeof(PackedVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
