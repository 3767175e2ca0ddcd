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

    // Set in the drawing order of a mesh that shows the ground map, so that such meshes come after all others.
    private const long GroundBit = 1L << 62;

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;

    public GpuMesh(Mesh source, int number)
    {
        Source = source;
        var size = source.Bounds.Size;
        foreach (ref readonly var vertex in source.Packed)
            ShowsGround |= (Surface)(vertex.Finish & 0xFF) >= Surface.Lawn;

        DrawOrder = (ShowsGround ? GroundBit : 0) | (long)(size.X * size.Z) << 32 | (uint)number;

        Rlgl.EnableVertexArray(_layout);
        _vertices = Upload(source.Packed);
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

    /// <summary>Whether any of it is lawn or floor, which show paths and contact shade.</summary>
    public bool ShowsGround { get; }

    /// <summary>The number of the last frame that asked for this mesh.</summary>
    public long LastUsed { get; set; }

    /// <summary>Draws a run of the instances in a buffer with the program in use.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        Rlgl.EnableVertexArray(_layout);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        for (var i = 0; i < Instance.AttributeCount; i++)
        {
            var offset = first * sizeof(Instance) + i * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + (uint)i, 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
        }

        Rlgl.DrawVertexArrayInstanced(0, Source.VertexCount, count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
    }

    private static uint Upload(ReadOnlySpan<PackedVertex> vertices)
    {
        var bytes = vertices.Length * sizeof(PackedVertex);
        var reversed = (PackedVertex*)NativeMemory.Alloc((nuint)bytes);
        for (var i = 0; i < vertices.Length; i++)
        {
            // The world is left-handed, which mirrors the picture, so each triangle's winding is reversed.
            reversed[i] = vertices[i + 2 - 2 * (i % 3)];
        }

        var buffer = Rlgl.LoadVertexBuffer(reversed, bytes, false);
        NativeMemory.Free(reversed);
        return buffer;
    }

    private static void DescribeVertex(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, sizeof(PackedVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
