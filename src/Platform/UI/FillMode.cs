namespace Platform.UI;

/// <summary>How a partly filled panel grows.</summary>
public enum FillMode
{
    /// <summary>From the left edge to the right.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
