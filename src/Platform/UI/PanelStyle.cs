namespace Platform.UI;

/// <summary>The look of a panel. Lengths are in interface units; outline, lip and shadow lie outside its rectangle.</summary>
public sealed record PanelStyle(Color Top, Color Bottom, float Radius = 0)
{
    /// <summary>A radius that rounds any panel into a pill or a disc.</summary>
    public const float Round = 10_000;

    public PanelStyle(Color color, float radius = 0)
        : this(color, color, radius) { }

    /// <summary>The colour of the outline and the lip.</summary>
    public Color Edge { get; init; }

    public float Outline { get; init; }

    /// <summary>How far the panel's edge shows below it, which makes it look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of a white sheen over the upper part.</summary>
    public float Gloss { get; init; }

    public Color Shadow { get; init; }
    public float ShadowSoftness { get; init; }

    /// <summary>The width over which the face fades at its edge; a wide one makes a glow.</summary>
    public float Softness { get; init; }

    /// <summary>Above 0, the face is hollow: a frame or ring of this width.</summary>
    public float Band { get; init; }
}
