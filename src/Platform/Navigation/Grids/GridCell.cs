namespace Platform.Navigation.Grids;

/// <summary>A column (along x) and a row (along z) of a grid.</summary>
internal readonly record struct GridCell(int X, int Y)
{
    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y);
}
