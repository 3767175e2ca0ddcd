namespace Platform.Drawing;

/// <summary>Many small copies of one mesh, such as particles, drawn in one go. They blend and cast no shadow.</summary>
public abstract class Swarm : Drawn<Swarm>
{
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = new();

    /// <summary>How many copies there are now.</summary>
    public abstract int Count { get; }

    /// <summary>Where a copy is, in world space, and the colour that multiplies its mesh's.</summary>
    public abstract (Matrix4x4 Place, Color Tint) CopyAt(int index);
}
