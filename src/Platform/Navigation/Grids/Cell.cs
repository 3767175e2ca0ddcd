namespace Platform.Navigation.Grids;

/// <summary>A column (along x) and a row (along z) of a grid.</summary>
internal readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);
}
