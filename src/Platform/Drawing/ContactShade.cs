namespace Platform.Drawing;

/// <summary>The soft dark patch that seats a thing on a <see cref="Shading.Lawn"/> or <see cref="Shading.Floor"/>.</summary>
/// <param name="radius">Where the shade has faded out: about one and a half times the thing's own.</param>
public sealed class ContactShade(float radius) : GroundMark
{
    public float Radius { get; } = radius;
}
