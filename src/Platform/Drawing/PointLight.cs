namespace Platform.Drawing;

/// <summary>Light from its object's position, in all directions and without shadows.</summary>
public sealed class PointLight : Drawn<PointLight>
{
    private const float SlowFlickerRate = 7.3f;
    private const float QuickFlickerRate = 17.9f;

    /// <summary>The light at the source, which may be brighter than white: a torch is about (2.2, 1.1, 0).</summary>
    public required Color Color { get; set; }

    /// <summary>The distance at which the light has faded to nothing, in units.</summary>
    public required float Range { get; set; }

    /// <summary>The share of its brightness by which the light wavers: about 0.15 for a flame.</summary>
    public float Flicker { get; init; }

    /// <summary>The colour in this frame. Lights in different places waver out of step.</summary>
    public Color FlickeringColor
    {
        get
        {
            var time = (float)Time.Elapsed + Vector3.Sum(SceneObject.Position) / SlowFlickerRate;
            var waver = (2 * MathF.Sin(time * SlowFlickerRate) + MathF.Sin(time * QuickFlickerRate)) / 3;
            return Color.Shaded(1 + Flicker * waver);
        }
    }
}
