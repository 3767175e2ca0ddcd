namespace Platform.Drawing;

/// <summary>
/// An immutable list of triangles. The triangle a, b, c is seen from the side that cross(b - a, c - a) points to.
/// Share one mesh among all objects that look alike: they are then drawn together.
/// </summary>
public sealed class Mesh
{
    // Positions sampled for the hash: enough to tell meshes apart, few enough to cost nothing next to the packing.
    private const int SampledPositions = 16;

    // Meshes still in use by their vertices' hash. Dead ones are swept out whenever the table has doubled.
    private static readonly Dictionary<int, List<WeakReference<Mesh>>> Alike = [];
    private static int _sweepAt = 256;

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

    /// <summary>
    /// A mesh of these vertices: one made before and still in use if there is one, else a new one. Models that many
    /// things build alike (every building site, the same tile of a dungeon) then take their memory once, and are drawn
    /// together. It may be called on any thread.
    /// </summary>
    public static Mesh Shared(ReadOnlySpan<Vertex> vertices)
    {
        var hash = HashOf(vertices);
        lock (Alike)
        {
            if (Alike.TryGetValue(hash, out var candidates))
            {
                foreach (var candidate in candidates)
                {
                    if (candidate.TryGetTarget(out var mesh) && mesh.Holds(vertices))
                        return mesh;
                }
            }
        }

        var made = new Mesh(vertices);
        lock (Alike)
        {
            if (!Alike.TryGetValue(hash, out var candidates))
            {
                SweepWhenGrown();
                Alike[hash] = candidates = [];
            }

            // Another thread may have made the same one meanwhile: either serves.
            candidates.Add(new WeakReference<Mesh>(made));
        }

        return made;
    }

    public ReadOnlySpan<PackedVertex> Packed => _vertices;

    public int VertexCount => _vertices.Length;

    public int TriangleCount => _vertices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>The vertices as they were given, to packing precision; a fresh copy each call.</summary>
    public Vertex[] Unpack() => Array.ConvertAll(_vertices, vertex => vertex.Unpack());

    /// <summary>Whether any vertex is see-through. Such a mesh is blended after the solid ones and casts no shadow.</summary>
    public bool IsTranslucent { get; }

    // Packed vertices keep their positions exactly, so equal meshes have equal positions and so an equal hash.
    private static int HashOf(ReadOnlySpan<Vertex> vertices)
    {
        var hash = new HashCode();
        hash.Add(vertices.Length);
        var stride = Math.Max(1, vertices.Length / SampledPositions);
        for (var i = 0; i < vertices.Length; i += stride)
            hash.Add(vertices[i].Position);
        return hash.ToHashCode();
    }

    private static void SweepWhenGrown()
    {
        if (Alike.Count < _sweepAt)
            return;

        foreach (var (hash, candidates) in Alike)
        {
            candidates.RemoveAll(candidate => !candidate.TryGetTarget(out _));
            if (candidates.Count == 0)
                Alike.Remove(hash);
        }

        _sweepAt = Math.Max(_sweepAt, 2 * Alike.Count);
    }

    private bool Holds(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length != _vertices.Length)
            return false;

        var isTranslucent = false;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!new PackedVertex(vertices[i]).Equals(_vertices[i]))
                return false;
            isTranslucent |= vertices[i].Color.A < 1;
        }

        return isTranslucent == IsTranslucent;
    }
}
