namespace Platform.UI;

/// <summary>A widget's width or height: a number of interface units, <see cref="Fit"/> or <see cref="Fill"/>.</summary>
public readonly record struct Length
{
    /// <summary>As much as the content needs, but no more than the parent has.</summary>
    public static readonly Length Fit = new();

    /// <summary>All the parent has; along a row or column, an equal share of what the other children leave.</summary>
    public static readonly Length Fill = new() { Fills = true };

    internal float? Units { get; private init; }
    internal bool Fills { get; private init; }

    public static implicit operator Length(float units) => new() { Units = units };
}
