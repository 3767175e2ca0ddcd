using Platform.Navigation.Grids;

namespace Platform.Navigation;

/// <summary>The corners that an agent has still to pass, as seen from above.</summary>
internal sealed class Route
{
    private const int UsualCorners = 32;

    private readonly List<Vector2> _corners = new(UsualCorners);
    private Grid? _grid;
    private int _gridVersion;
    private int _next;

    public bool IsEmpty => _next == _corners.Count;

    /// <summary>Whether land or obstacles have changed since the route was found.</summary>
    public bool IsOutdated => _grid?.Version != _gridVersion;

    public void Clear()
    {
        _corners.Clear();
        (_grid, _next) = (null, 0);
    }

    /// <returns>The number of cells searched.</returns>
    public int Find(RouteFinder finder, TerrainMap map, Vector2 from, Vector2 goal)
    {
        Clear();
        if (map.Locate(from) is not var (grid, start))
            return 0;

        // An agent that an obstacle has appeared on first steps out of it.
        if (start != grid.CellAt(from))
        {
            from = grid.CentreOf(start);
            _corners.Add(from);
        }

        (_grid, _gridVersion) = (grid, grid.Version);
        return finder.Find(grid, start, from, goal, _corners);
    }

    public float LengthFrom(Vector2 point)
    {
        var length = 0f;
        for (var i = _next; i < _corners.Count; point = _corners[i++])
            length += Vector2.Distance(point, _corners[i]);
        return length;
    }

    /// <summary>The point that lies <paramref name="distance"/> further along. Corners passed on the way are dropped.</summary>
    public Vector2 Advance(Vector2 point, float distance)
    {
        for (; !IsEmpty; point = _corners[_next++])
        {
            var leg = Vector2.Distance(point, _corners[_next]);
            if (leg > distance)
                return Vector2.Lerp(point, _corners[_next], distance / leg);
            distance -= leg;
        }
        return point;
    }

    /// <summary>Whether the route can be rejoined in a straight line from <paramref name="point"/>.</summary>
    public bool AllowsDetour(Vector2 point) => !IsEmpty && _grid!.IsClear(point, _corners[_next]);
}
