namespace Platform.Navigation.Grids;

/// <summary>Eight-way A* without corner cutting, straightened by line of sight. It allocates only to grow.</summary>
internal sealed class RouteFinder
{
    // Overrating the way left makes a search far shorter and its route barely longer.
    private const float Greed = 1.3f;
    private const float Diagonal = 1.4142135f;
    private const int UsualFrontier = 4096;

    private static readonly GridCell[] Steps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(1, -1),
        new(-1, 1),
        new(-1, -1),
    ];

    private readonly PriorityQueue<int, float> _frontier = new(UsualFrontier);
    private Node[] _nodes = [];
    private int _search;

    /// <summary>Appends the corners of the way from a free cell to <paramref name="goal"/>, or to the nearest point that can be reached.</summary>
    /// <param name="from">A point in the cell <paramref name="start"/>.</param>
    /// <returns>The number of cells searched.</returns>
    public int Find(Grid grid, GridCell start, Vector2 from, Vector2 goal, List<Vector2> corners)
    {
        var end = grid.NearestReachable(goal, start);
        if (end != grid.CellAt(goal))
            goal = grid.CentreOf(end);

        var searched = 0;
        if (!grid.IsClear(from, goal))
        {
            // Searching from the end leaves each cell pointing at the next one to walk to.
            searched = Search(grid, end, start);
            Straighten(grid, from, start, end, corners);
        }
        corners.Add(goal);
        return searched;
    }

    private int Search(Grid grid, GridCell source, GridCell target)
    {
        if (_nodes.Length < grid.Width * grid.Height)
            _nodes = new Node[grid.Width * grid.Height];

        _search++;
        _frontier.Clear();
        _nodes[grid.IndexOf(source)] = new Node { Search = _search };
        _frontier.Enqueue(grid.IndexOf(source), 0);
        var searched = 0;
        while (_frontier.TryDequeue(out var index, out _) && index != grid.IndexOf(target))
        {
            if (_nodes[index].IsSettled)
                continue;

            _nodes[index].IsSettled = true;
            Expand(grid, index, target);
            searched++;
        }
        return searched;
    }

    private void Expand(Grid grid, int index, GridCell target)
    {
        var cell = grid.CellOf(index);
        foreach (var step in Steps)
        {
            var next = index + grid.IndexOf(step);
            if (!grid.IsFree(next) || !grid.IsFree(index + step.X) || !grid.IsFree(next - step.X))
                continue;

            var cost = _nodes[index].Cost + (step.X != 0 && step.Y != 0 ? Diagonal : 1);
            ref var node = ref _nodes[next];
            if (node.Search == _search && (node.IsSettled || node.Cost <= cost))
                continue;

            node = new Node
            {
                Search = _search,
                Cost = cost,
                Previous = index,
            };
            _frontier.Enqueue(next, cost + Greed * OctileDistance(cell + step, target));
        }
    }

    private void Straighten(Grid grid, Vector2 from, GridCell start, GridCell end, List<Vector2> corners)
    {
        for (var index = grid.IndexOf(start); index != grid.IndexOf(end); index = _nodes[index].Previous)
        {
            if (grid.IsClear(from, grid.CentreOf(grid.CellOf(_nodes[index].Previous))))
                continue;

            from = grid.CentreOf(grid.CellOf(index));
            corners.Add(from);
        }
    }

    private static float OctileDistance(GridCell from, GridCell to)
    {
        var (across, along) = (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }

    private struct Node
    {
        /// <summary>The search that last wrote this node; any other's is as good as empty.</summary>
        public int Search;
        public float Cost;
        public int Previous;
        public bool IsSettled;
    }
}
