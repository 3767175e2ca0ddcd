namespace Platform.Drawing;

/// <summary>
/// A vertex in the 24 bytes it takes in video memory, which is also how a mesh keeps it in main memory:
/// the normal in ten signed bits an axis, colour and finish in a byte a channel.
/// </summary>
public readonly struct PackedVertex : IEquatable<PackedVertex>
{
    public const int NormalOffset = 12;
    public const int ColorOffset = 16;
    public const int FinishOffset = 20;

    private const float NormalSteps = 511;

    public readonly Vector3 Position;

    /// <summary>x in the lowest ten bits, then y, then z.</summary>
    public readonly uint Normal;

    /// <summary>Red in the lowest byte, then green, blue and alpha.</summary>
    public readonly uint Color;

    /// <summary>Surface in the lowest byte, then sway and gloss.</summary>
    public readonly uint Finish;

    public PackedVertex(in Vertex vertex)
    {
        Position = vertex.Position;
        Normal = PackNormal(vertex.Normal);
        Color = PackBytes(vertex.Color.ToVector());
        Finish = PackBytes(new Vector4((int)vertex.Surface / 255f, vertex.Sway, vertex.Gloss, 0));
    }

    public Vertex Unpack()
    {
        var normal = new Vector3(Signed(Normal), Signed(Normal >> 10), Signed(Normal >> 20)) / NormalSteps;
        var color = UnpackBytes(Color);
        var finish = UnpackBytes(Finish);
        return new Vertex(
            Position,
            normal == Vector3.Zero ? normal : Vector3.Normalize(normal),
            Platform.Color.FromVector(color),
            (Shading)(Finish & 0xFF),
            finish.Y,
            finish.Z
        );
    }

    public bool Equals(PackedVertex other) =>
        Position.Equals(other.Position) && Normal == other.Normal && Color == other.Color && Finish == other.Finish;

    public override bool Equals(object? obj) => obj is PackedVertex other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Position, Normal, Color, Finish);

    private static uint PackNormal(Vector3 normal)
    {
        var steps = Vector3.Round(Vector3.Clamp(normal, -Vector3.One, Vector3.One) * NormalSteps);
        return ((uint)(int)steps.X & 0x3FF) | ((uint)(int)steps.Y & 0x3FF) << 10 | ((uint)(int)steps.Z & 0x3FF) << 20;
    }

    private static int Signed(uint bits) => (int)(bits << 22) >> 22;

    private static uint PackBytes(Vector4 fractions)
    {
        var bytes = Vector4.Clamp(fractions, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Vector4 UnpackBytes(uint bytes) =>
        new Vector4(bytes & 0xFF, bytes >> 8 & 0xFF, bytes >> 16 & 0xFF, bytes >> 24) / 255f;
}
