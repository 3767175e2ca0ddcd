using System.Runtime.InteropServices;
using Platform.Drawing;
using Mesh = Platform.Drawing.Mesh;
using Rlgl = Raylib_cs.Rlgl;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>A mesh in video memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly uint _vertices;

    public GpuMesh(Mesh source, int number)
    {
        Source = source;
        var size = source.Bounds.Size;
        DrawOrder = (long)(size.X * size.Z) << 32 | (uint)number;

        Rlgl.EnableVertexArray(_layout);
        _vertices = Upload(source.Vertices);
        DescribeVertex(0, components: 3, Rlgl.FLOAT, offset: 0);
        DescribeVertex(1, components: 3, Rlgl.FLOAT, offset: 12);
        DescribeVertex(2, components: 4, Rlgl.UNSIGNED_BYTE, offset: 24);
        DescribeVertex(3, components: 3, Rlgl.UNSIGNED_BYTE, offset: 28);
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

        Rlgl.DrawVertexArrayInstanced(0, Source.Vertices.Length, count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_vertices);
    }

    private static uint Upload(ReadOnlySpan<Vertex> vertices)
    {
        var bytes = vertices.Length * sizeof(PackedVertex);
        var packed = (PackedVertex*)NativeMemory.Alloc((nuint)bytes);
        for (var i = 0; i < vertices.Length; i++)
        {
            // The world is left-handed, which mirrors the picture, so each triangle's winding is reversed.
            packed[i] = new PackedVertex(vertices[i + 2 - 2 * (i % 3)]);
        }

        var buffer = Rlgl.LoadVertexBuffer(packed, bytes, false);
        NativeMemory.Free(packed);
        return buffer;
    }

    private static void DescribeVertex(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(PackedVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private readonly struct PackedVertex(in Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector3 Normal = vertex.Normal;
        public readonly uint Color = Pack(vertex.Color.ToVector());
        public readonly uint Finish = Pack(new Vector4((int)vertex.Surface / 255f, vertex.Sway, vertex.Gloss, 0));

        private static uint Pack(Vector4 fractions)
        {
            var bytes = Vector4.Clamp(fractions, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
