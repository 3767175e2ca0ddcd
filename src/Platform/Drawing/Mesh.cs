namespace Platform.Drawing;

/// <summary>
/// An immutable list of triangles. The triangle a, b, c is seen from the side that cross(b - a, c - a) points to.
/// Share one mesh among all objects that look alike: they are then drawn together.
/// </summary>
public sealed class Mesh
{
    private readonly PackedVertex[] _vertices;

    /// <param name="vertices">Three to a triangle; they are packed, so colours, finish and normals lose some precision.</param>
    public Mesh(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException($"{vertices.Length} vertices do not make whole triangles.", nameof(vertices));

        _vertices = new PackedVertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            _vertices[i] = new PackedVertex(vertices[i]);

        var bounds = vertices.IsEmpty ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
            IsTranslucent |= vertex.Color.A < 1;
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<PackedVertex> Packed => _vertices;

    public int VertexCount => _vertices.Length;

    public int TriangleCount => _vertices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>The vertices as they were given, to packing precision; a fresh copy each call.</summary>
    public Vertex[] Unpack() => Array.ConvertAll(_vertices, vertex => vertex.Unpack());

    /// <summary>Whether any vertex is see-through. Such a mesh is blended after the solid ones and casts no shadow.</summary>
    public bool IsTranslucent { get; }
}
