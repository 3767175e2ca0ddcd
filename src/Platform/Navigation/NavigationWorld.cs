using Platform.Navigation.Grids;

namespace Platform.Navigation;

/// <summary>Navigation's share of the frame: finds the routes that are waited for, then moves the agents.</summary>
internal static class NavigationWorld
{
    // Twenty long routes at once would cost a frame; once this many cells are searched, the rest wait for the next.
    private const int CellsPerFrame = 1500;

    private static readonly RouteFinder Finder = new();
    private static readonly LiveList<NavigationAgent> Unplanned = new();
    private static TerrainMap _land = new(GridScale.Land);
    private static TerrainMap _water = new(GridScale.Water);

    public static LiveList<NavigationAgent> Agents { get; } = new();

    public static TerrainMap MapOf(Terrain terrain) => terrain == Terrain.Land ? _land : _water;

    public static void Reset()
    {
        Agents.Clear();
        Unplanned.Clear();
        (_land, _water) = (new TerrainMap(GridScale.Land), new TerrainMap(GridScale.Water));
    }

    public static void RequestRoute(NavigationAgent agent) => Unplanned.Add(agent);

    public static void CancelRequest(NavigationAgent agent) => Unplanned.Remove(agent);

    public static void Step()
    {
        foreach (var agent in Agents)
            agent.CheckRoute();

        var budget = CellsPerFrame;
        foreach (var agent in Unplanned)
        {
            Unplanned.Remove(agent);
            budget -= agent.Plan(Finder);
            if (budget <= 0)
                break;
        }

        if (Time.Delta == 0)
            return;
        foreach (var agent in Agents)
            agent.Walk(Time.Delta);
    }
}
