namespace Platform.Drawing;

/// <summary>A trodden way. It shows on <see cref="Shading.Lawn"/>, and crossing ones merge.</summary>
/// <param name="points">The centre line, from end to end. A single point makes a round clearing.</param>
public sealed class Footpath(IReadOnlyList<Vector2> points, float width = 1.25f) : GroundMark
{
    public IReadOnlyList<Vector2> Points { get; } = points;

    public float Width { get; } = width;
}
