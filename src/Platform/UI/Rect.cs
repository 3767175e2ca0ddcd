namespace Platform.UI;

/// <summary>An upright rectangle; y counts upward, so <paramref name="Min"/> is the bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect FromTopLeft(float left, float top, float width, float height) =>
        new(new(left, top - height), new(left + width, top));

    /// <summary>The point at <paramref name="anchor"/>, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 At(Vector2 anchor) => Min + Size * anchor;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Rect Moved(float right, float up) => new(Min + new Vector2(right, up), Max + new Vector2(right, up));

    public Rect Inside(Insets insets) =>
        new(Min + new Vector2(insets.Left, insets.Bottom), Max - new Vector2(insets.Right, insets.Top));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var across = Vector2.Abs(new(transform.M11, transform.M12)) * Width;
        var along = Vector2.Abs(new(transform.M21, transform.M22)) * Height;
        return Around(Vector2.Transform(Centre, transform), across + along);
    }
}
