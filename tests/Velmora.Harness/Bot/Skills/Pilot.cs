using Platform.Navigation;
using Platform.Navigation.Grids;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Finds a way over land or water, and steers along it by chasing a point a little ahead.</summary>
internal sealed class Pilot(Terrain terrain, float lead)
{
    private const int MostAdvances = 4;

    private readonly RouteFinder _finder = new();
    private readonly Route _route = new();
    private Vector2 _mark;

    /// <summary>The nearest place to <paramref name="to"/> that can be reached. Steering then leads there.</summary>
    public Vector2 SetCourse(Vector3 from, Vector3 to)
    {
        _route.Find(_finder, NavigationWorld.MapOf(terrain), from.ToPlan(), to.ToPlan());
        var end = _route.Advance(from.ToPlan(), float.PositiveInfinity);
        _route.Find(_finder, NavigationWorld.MapOf(terrain), _mark = from.ToPlan(), to.ToPlan());
        return end;
    }

    /// <summary>From a position to the point being chased; it shrinks to nothing at the end of the way.</summary>
    public Vector2 Heading(Vector3 position)
    {
        // Where the way doubles back, as when he steps out of an obstacle's margin, one advance may leave the point
        // beside him; a few more get it ahead again.
        var here = position.ToPlan();
        for (var tries = 0; tries < MostAdvances && Vector2.Distance(here, _mark) < lead && !_route.IsEmpty; tries++)
            _mark = _route.Advance(_mark, lead - Vector2.Distance(here, _mark));
        return _mark - here;
    }
}
