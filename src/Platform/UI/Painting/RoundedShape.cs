namespace Platform.UI.Painting;

/// <summary>A rounded rectangle with a vertical gradient: the one shape from which panels are made.</summary>
public readonly record struct RoundedShape(Rect Area, float Radius, Color Top, Color Bottom)
{
    public RoundedShape(Rect area, float radius, Color color)
        : this(area, radius, color, color) { }

    /// <summary>The width over which the edge fades; a wide one makes a shadow or a glow.</summary>
    public float Softness { get; init; }

    /// <summary>Above 0, only a band of this width along the edge is drawn.</summary>
    public float Band { get; init; }

    /// <summary>The share of a full turn that is drawn, clockwise from the top.</summary>
    public float Sweep { get; init; } = 1;
}
