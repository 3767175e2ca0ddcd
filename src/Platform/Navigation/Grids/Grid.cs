using Platform.Physics;

namespace Platform.Navigation.Grids;

/// <summary>
/// The cells of one island, dungeon or sea. Each counts what blocks it, so overlapping obstacles come and go
/// independently. The outermost cells are always blocked: every free cell has eight neighbours.
/// </summary>
internal sealed class Grid
{
    // Floors that only abut must leave no row of cells between them.
    private const float SeamTolerance = 0.01f;

    private readonly ushort[] _blockers;
    private readonly Regions _regions;
    private readonly Vector2 _origin;

    public Grid(GridScale scale, IReadOnlyList<Footprint> floors)
    {
        Scale = scale;
        Floors = floors;
        var border = new Vector2(scale.Clearance + 2 * scale.CellSize);
        var min = floors.Select(floor => floor.Min).Aggregate(Vector2.Min) - border;
        var max = floors.Select(floor => floor.Max).Aggregate(Vector2.Max) + border;
        _origin = Vector2.Round(min / scale.CellSize) * scale.CellSize;
        (Width, Height) = CellAt(max) + new GridCell(1, 1);
        _blockers = new ushort[Width * Height];
        _regions = new Regions(_blockers, Width);
        LayFloors();
    }

    public GridScale Scale { get; }
    public IReadOnlyList<Footprint> Floors { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Rises whenever routes found on the grid may no longer hold.</summary>
    public int Version { get; private set; }

    public int IndexOf(GridCell cell) => cell.Y * Width + cell.X;

    public GridCell CellOf(int index) => new(index % Width, index / Width);

    public GridCell CellAt(Vector2 point)
    {
        var inCells = InCells(point);
        return new GridCell((int)MathF.Floor(inCells.X), (int)MathF.Floor(inCells.Y));
    }

    public Vector2 CentreOf(GridCell cell) => _origin + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * Scale.CellSize;

    public bool IsFree(int index) => _blockers[index] == 0;

    public bool IsFree(GridCell cell) => (uint)cell.X < Width && (uint)cell.Y < Height && IsFree(IndexOf(cell));

    /// <summary>Whether a route exists between two free cells.</summary>
    public bool Connects(GridCell from, GridCell to) => _regions.Of(IndexOf(from)) == _regions.Of(IndexOf(to));

    /// <summary>Tells those who still follow a route on this grid that another has replaced it.</summary>
    public void Retire() => Version++;

    public void Block(Footprint obstacle) => Count(obstacle, 1);

    public void Unblock(Footprint obstacle) => Count(obstacle, -1);

    /// <summary>Whether every cell that the straight line touches is free.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (cell, last) = (CellAt(from), CellAt(to));
        var (start, travel) = (InCells(from), InCells(to) - InCells(from));
        var step = new GridCell(last.X > cell.X ? 1 : -1, last.Y > cell.Y ? 1 : -1);
        var perCell = Vector2.One / Vector2.Abs(travel);
        var nextBorder = new Vector2(cell.X + Math.Max(step.X, 0), cell.Y + Math.Max(step.Y, 0));
        var crossing = Vector2.Abs(nextBorder - start) * perCell;
        while (IsFree(cell))
        {
            if (cell == last)
                return true;

            if (cell.Y == last.Y || (cell.X != last.X && crossing.X < crossing.Y))
                (cell, crossing.X) = (cell with { X = cell.X + step.X }, crossing.X + perCell.X);
            else
                (cell, crossing.Y) = (cell with { Y = cell.Y + step.Y }, crossing.Y + perCell.Y);
        }
        return false;
    }

    private Vector2 InCells(Vector2 point) => (point - _origin) / Scale.CellSize;

    // The floors are joined before their edge is trimmed, so that a seam between two is no edge.
    private void LayFloors()
    {
        Array.Fill(_blockers, (ushort)1);
        foreach (var floor in Floors)
        {
            for (var row = 0; row < Height; row++)
                Covered(floor, SeamTolerance, row).Clear();
        }

        var coast = new List<int>();
        for (var i = Width; i < _blockers.Length - Width; i++)
        {
            if (IsFree(i) && !(IsFree(i - 1) && IsFree(i + 1) && IsFree(i - Width) && IsFree(i + Width)))
                coast.Add(i);
        }

        var reach = Scale.AgentRadius / Scale.CellSize;
        foreach (var index in coast)
        {
            for (var dy = -(int)reach; dy <= reach; dy++)
            {
                var halfRun = (int)MathF.Sqrt(reach * reach - dy * dy);
                _blockers.AsSpan(index + dy * Width - halfRun, 2 * halfRun + 1).Fill(1);
            }
        }
    }

    private void Count(Footprint obstacle, int change)
    {
        var margin = new Vector2(Scale.Clearance);
        var lastRow = Math.Min(CellAt(obstacle.Max + margin).Y, Height - 1);
        var touched = false;
        for (var row = Math.Max(CellAt(obstacle.Min - margin).Y, 0); row <= lastRow; row++)
        {
            var cells = Covered(obstacle, Scale.Clearance, row);
            touched |= !cells.IsEmpty;
            foreach (ref var blockers in cells)
                blockers = (ushort)(blockers + change);
        }

        if (!touched)
            return;
        Version++;
        _regions.Invalidate();
    }

    /// <summary>The cells of a row whose centres lie within <paramref name="margin"/> of a footprint.</summary>
    private Span<ushort> Covered(Footprint footprint, float margin, int row)
    {
        var y = CentreOf(new GridCell(0, row)).Y;
        if (y < footprint.Min.Y - margin || y > footprint.Max.Y + margin)
            return [];

        var (left, right) = (footprint.Min.X - margin, footprint.Max.X + margin);
        foreach (var (normal, offset) in footprint.Sides)
        {
            var room = offset + margin - normal.Y * y;
            if (normal.X > 0)
                right = MathF.Min(right, room / normal.X);
            else if (normal.X < 0)
                left = MathF.Max(left, room / normal.X);
        }

        var first = Math.Max((int)MathF.Ceiling((left - _origin.X) / Scale.CellSize - 0.5f), 0);
        var last = Math.Min((int)MathF.Floor((right - _origin.X) / Scale.CellSize - 0.5f), Width - 1);
        return first > last ? [] : _blockers.AsSpan(row * Width + first, last - first + 1);
    }
}
