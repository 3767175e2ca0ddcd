namespace Platform.Drawing;

/// <summary>
/// The light of a place. Colours multiply the mesh's own: where <paramref name="Sky"/> and <paramref name="Sun"/>
/// add up to white, a sunlit top face shows its palette colour.
/// </summary>
/// <param name="ToSun">The direction toward the sun, of any length.</param>
/// <param name="Sun">Added on faces that the sun reaches.</param>
/// <param name="Sky">Falls on faces turned up, in shadow too.</param>
/// <param name="Bounce">Falls on faces turned down.</param>
public sealed record Lighting(Vector3 ToSun, Color Sun, Color Sky, Color Bounce);
