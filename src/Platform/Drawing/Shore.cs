namespace Platform.Drawing;

/// <summary>
/// Where land or a rock meets the water: the sea foams along it and is shallow around it. As its object sinks well
/// below the surface it fades, so the shallows spread as land rises.
/// </summary>
/// <param name="outline">A closed loop of any shape, or a single point for a post. Neighbours may overlap.</param>
public sealed class Shore(IReadOnlyList<Vector2> outline) : GroundMark
{
    public IReadOnlyList<Vector2> Outline { get; } = outline;
}
