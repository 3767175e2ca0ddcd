namespace Platform.Drawing;

/// <summary>A corner of a triangle.</summary>
/// <param name="Color">An alpha below 1 makes the whole mesh see-through, so keep such parts in meshes of their own.</param>
/// <param name="Sway">How far the wind may carry the vertex, in units: 0 at a root, about 0.1 at a treetop.</param>
/// <param name="Gloss">The strength of the sun's highlight: 0 is matt, 1 is polished metal or ice.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Shading Surface = Shading.Plain,
    float Sway = 0,
    float Gloss = 0
);
