/*
 * Keeps the grids of one terrain in step with its areas and obstacles. Area changes only set a
 * flag, and obstacles wait in a list until Settle, which Locate calls first, regroups the areas
 * and blocks whatever has come to rest. Lifting an obstacle is the exception: it alters the grids
 * at once.
 */
using Platform.Navigation.Grids;
using Platform.Physics;

namespace Platform.Navigation;

/// <summary>
/// The areas and obstacles of one terrain. Each cluster of touching areas has a grid of its own, so the space between
/// islands costs nothing. Changes are only noted, and worked in when an agent next looks.
/// </summary>
internal sealed class TerrainMap(GridScale scale)
{
    private readonly List<NavigationArea> _areas = [];
    /// <summary>
    /// Holds the obstacles whose Blocked footprint is set and counted once in each grid.
    /// </summary>
    private readonly LiveList<NavigationObstacle> _blocking = new();
    private readonly LiveList<NavigationObstacle> _awaited = new();
    private readonly List<Grid> _grids = [];
    private bool _areAreasStale;

    public void Add(NavigationArea area)
    {
        _areas.Add(area);
        InvalidateAreas();
    }

    public void Remove(NavigationArea area)
    {
        _areas.Remove(area);
        InvalidateAreas();
    }

    public void InvalidateAreas() => _areAreasStale = true;

    /// <summary>Has an obstacle block from when it is at rest, and not until then.</summary>
    public void Await(NavigationObstacle obstacle)
    {
        Lift(obstacle);
        _awaited.Add(obstacle);
    }

    public void Remove(NavigationObstacle obstacle)
    {
        Lift(obstacle);
        _awaited.Remove(obstacle);
    }

    /// <summary>The free cell at or near a point, with its grid.</summary>
    public (Grid Grid, GridCell Cell)? Locate(Vector2 point)
    {
        Settle();
        (Grid Grid, GridCell Cell)? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var grid in _grids)
        {
            // A grid with no free cell within SnapRadius drops out, so the result is null when the
            // point is far from them all.
            if (
                grid.NearestFree(point) is { } cell
                && Vector2.Distance(grid.CentreOf(cell), point) is var distance
                && distance < least
            )
                (nearest, least) = ((grid, cell), distance);
        }
        return nearest;
    }

    public void Settle()
    {
        if (_areAreasStale)
            Regroup();

        foreach (var obstacle in _awaited)
        {
            if (obstacle.RestsFrom > Time.Elapsed)
                continue;

            // The footprint is kept because Lift must subtract exactly the cells counted here,
            // even after the object has moved.
            obstacle.Blocked = obstacle.Place();
            _awaited.Remove(obstacle);
            _blocking.Add(obstacle);
            foreach (var grid in _grids)
                grid.Block(obstacle.Blocked);
        }
    }

    private void Lift(NavigationObstacle obstacle)
    {
        if (obstacle.Blocked is not { } blocked)
            return;

        foreach (var grid in _grids)
            grid.Unblock(blocked);
        obstacle.Blocked = null;
        _blocking.Remove(obstacle);
    }

    private void Regroup()
    {
        _areAreasStale = false;
        // An area that has not moved returns the same footprint, so an unchanged cluster keeps its
        // grid and the routes on it. The order of floors counts too. ToList runs the lookup before
        // _grids is cleared.
        var grids = Cluster(_areas.ConvertAll(area => area.Placed))
            .Select(floors => _grids.Find(grid => grid.Floors.SequenceEqual(floors)) ?? NewGrid(floors))
            .ToList();
        // The raised version makes routes on a dropped grid outdated, so their agents ask for new
        // ones.
        foreach (var retired in _grids.Except(grids))
            retired.Retire();
        _grids.Clear();
        _grids.AddRange(grids);
    }

    private IEnumerable<List<Footprint>> Cluster(List<Footprint> floors)
    {
        while (floors.Count > 0)
        {
            List<Footprint> cluster = [floors[0]];
            floors.RemoveAt(0);
            // The cluster grows while it is walked, which joins chains: if A is near B and B near
            // C, all three share a grid.
            for (var i = 0; i < cluster.Count; i++)
            {
                var neighbours = floors.FindAll(floor => AreNear(floor, cluster[i]));
                cluster.AddRange(neighbours);
                floors.RemoveAll(neighbours.Contains);
            }
            yield return cluster;
        }
    }

    /// <summary>
    /// Compares bounding boxes by their gap on each axis, negative where they overlap. On land, a
    /// gap of 0.2 joins and one of 0.3 does not.
    /// </summary>
    private bool AreNear(Footprint a, Footprint b) =>
        Vector2.LessThanAll(Vector2.Max(a.Min - b.Max, b.Min - a.Max), new Vector2(scale.CellSize));

    private Grid NewGrid(List<Footprint> floors)
    {
        var grid = new Grid(scale, floors);
        // Settle counts only obstacles newly at rest, so a new grid must be given the earlier ones
        // here.
        foreach (var obstacle in _blocking)
            grid.Block(obstacle.Blocked!);
        return grid;
    }
}
