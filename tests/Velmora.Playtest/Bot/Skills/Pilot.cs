using Platform.Navigation;
using Platform.Navigation.Grids;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Finds a way over land or water, and steers along it by chasing a point a little ahead.</summary>
internal sealed class Pilot(Terrain terrain, float lead)
{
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
        _mark = _route.Advance(_mark, MathF.Max(0, lead - Vector2.Distance(position.ToPlan(), _mark)));
        return _mark - position.ToPlan();
    }
}
