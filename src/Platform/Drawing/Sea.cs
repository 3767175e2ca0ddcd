namespace Platform.Drawing;

/// <summary>Endless water, coloured by its distance from the nearest <see cref="Shore"/>.</summary>
/// <param name="Level">The height of the surface. Things that lie wholly below it show through, fading with depth.</param>
public sealed record Sea(float Level, Color Shallow, Color Middle, Color Deep);
