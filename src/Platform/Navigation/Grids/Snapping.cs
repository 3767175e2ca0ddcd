/*
 * Looks up a free cell for a point: the cell under it if that qualifies, otherwise the cheapest
 * one met on widening square rings. NearestFree takes any free cell within SnapRadius, whereas
 * NearestReachable has no limit of distance but accepts only cells connected to a given one. Both
 * go through Nearest, which walks the rings with OnRing.
 */
namespace Platform.Navigation.Grids;

/// <summary>Finds the free cell that stands in for a point off the floor or inside an obstacle.</summary>
internal static class Snapping
{
    // Of the nearly equal places around an obstacle, this prefers the side that the agent comes from.
    private const float ApproachWeight = 0.25f;

    public static GridCell? NearestFree(this Grid grid, Vector2 point) =>
        grid.Nearest(point, grid.Scale.SnapRadius, reachableFrom: null);

    public static GridCell NearestReachable(this Grid grid, Vector2 point, GridCell from) =>
        grid.Nearest(point, float.PositiveInfinity, from) ?? from;

    private static GridCell? Nearest(this Grid grid, Vector2 point, float radius, GridCell? reachableFrom)
    {
        var exact = grid.CellAt(point);
        if (grid.Accepts(exact, reachableFrom))
            return exact;

        // Off the grid, the rings centre on the closest outermost cell, which needs no test
        // because the edge is always blocked.
        var middle = new GridCell(Math.Clamp(exact.X, 0, grid.Width - 1), Math.Clamp(exact.Y, 0, grid.Height - 1));
        var cellSize = grid.Scale.CellSize;
        if (Vector2.Distance(grid.CentreOf(middle), point) > radius)
            return null;

        GridCell? best = null;
        var bestCost = float.PositiveInfinity;
        for (var ring = 1; ring < Math.Max(grid.Width, grid.Height) && (ring - 1) * cellSize <= radius; ring++)
        {
            for (var i = 0; i < 8 * ring; i++)
            {
                var cell = middle + OnRing(ring, i);
                if (!grid.Accepts(cell, reachableFrom))
                    continue;

                var centre = grid.CentreOf(cell);
                var distance = Vector2.Distance(centre, point);
                var approach = reachableFrom is { } from ? Vector2.Distance(centre, grid.CentreOf(from)) : 0;
                var cost = distance + approach * ApproachWeight;
                if (distance > radius || cost >= bestCost)
                    continue;

                (best, bestCost) = (cell, cost);
                // Only near equals may still compete on cost: with cells of 0.25 and a hit at
                // distance 1, centres beyond 1.25 are out and the rings soon end.
                radius = MathF.Min(radius, distance + cellSize);
            }
        }
        return best;
    }

    private static bool Accepts(this Grid grid, GridCell cell, GridCell? reachableFrom) =>
        grid.IsFree(cell) && (reachableFrom is not { } from || grid.Connects(from, cell));

    /// <summary>One of the 8 × <paramref name="ring"/> cells on the square that far from the middle.</summary>
    private static GridCell OnRing(int ring, int index)
    {
        // Stops at ring - 1, so each side leaves its last corner to another and no cell repeats.
        // On ring 1, indexes 0 to 3 are the corners.
        var along = index / 4 - ring;
        return (index % 4) switch
        {
            0 => new GridCell(along, -ring),
            1 => new GridCell(ring, along),
            2 => new GridCell(-along, ring),
            _ => new GridCell(-ring, -along),
        };
    }
}
