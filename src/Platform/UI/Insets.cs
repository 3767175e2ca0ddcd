namespace Platform.UI;

/// <summary>Distances from the four sides of a rectangle, in interface units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Width => Left + Right;
    public float Height => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}
