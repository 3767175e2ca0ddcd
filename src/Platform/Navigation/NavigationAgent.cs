using Platform.Navigation.Grids;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// Moves its object to a destination, around obstacles, at the height it has. It faces its way while moving and
/// touches its object at no other time.
/// </summary>
public sealed class NavigationAgent : Behaviour
{
    // Someone else has moved the object if it is this far from where the agent left it.
    private const float TeleportDistance = 0.1f;

    // An agent drifts aside from a neighbour by at most this share of its speed, so it always gains on its goal.
    private const float SidestepShare = 0.5f;

    private readonly Route _route = new();
    private Vector2 _destination;
    private Vector2 _place;
    private float _remaining;

    public Terrain Terrain { get; init; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = 540;

    /// <summary>How far short of the route's end the agent stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room it tries to keep from other agents in passing. It never makes one wait.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>Units a second; exactly zero once the agent has arrived, been cleared or been disabled.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the route is found, usually later in the same frame.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>The length of the rest of the route: infinite while it is pending, 0 without one.</summary>
    public float RemainingDistance => IsPathPending ? float.PositiveInfinity : _remaining;

    /// <summary>Whether the agent is enabled and on, or within a few steps of, its terrain.</summary>
    public bool IsOnMesh => IsRunning && Map.Locate(SceneObject.Position.ToPlan()) is not null;

    private TerrainMap Map => NavigationWorld.MapOf(Terrain);

    /// <summary>Sets out for a point or, if that cannot be reached, for the nearest one that can.</summary>
    /// <returns>False if the agent is not <see cref="IsOnMesh"/> or the point is not finite; nothing changes then.</returns>
    public bool SetDestination(Vector3 destination)
    {
        if (!float.IsFinite(destination.LengthSquared()) || !IsOnMesh)
            return false;

        (_destination, IsPathPending) = (destination.ToPlan(), true);
        NavigationWorld.RequestRoute(this);
        return true;
    }

    /// <summary>Stops at once and forgets the destination.</summary>
    public void ClearPath()
    {
        NavigationWorld.CancelRequest(this);
        _route.Clear();
        (IsPathPending, _remaining, Velocity) = (false, 0, Vector3.Zero);
    }

    internal void CheckRoute()
    {
        var expected = _place;
        _place = SceneObject.Position.ToPlan();
        if (_route.IsEmpty)
            return;

        Map.Settle();
        if (Vector2.Distance(expected, _place) > TeleportDistance)
            SetOutAgain();
        else if (_route.IsOutdated)
            NavigationWorld.RequestRoute(this);
    }

    /// <returns>The number of cells searched.</returns>
    internal int Plan(RouteFinder finder)
    {
        var searched = _route.Find(finder, Map, _place, _destination);
        (IsPathPending, _remaining) = (false, _route.LengthFrom(_place));
        return searched;
    }

    internal void Walk(float seconds)
    {
        Velocity = Vector3.Zero;
        if (_route.IsEmpty)
            return;

        var toGo = _route.LengthFrom(_place) - StoppingDistance;
        var stride = Speed * seconds;
        var next = _route.Advance(_place, MathF.Max(MathF.Min(stride, toGo), 0));
        if (toGo <= stride)
        {
            _remaining = MathF.Min(_route.LengthFrom(next), StoppingDistance);
            _route.Clear();
        }
        else
        {
            next = Sidestep(next);
            _remaining = _route.LengthFrom(next);
            Velocity = ((next - _place) / seconds).AtHeight(0);
        }
        MoveTo(next, seconds);
    }

    protected override void OnEnable() => NavigationWorld.Agents.Add(this);

    protected override void OnDisable()
    {
        NavigationWorld.Agents.Remove(this);
        ClearPath();
    }

    private void SetOutAgain()
    {
        _route.Clear();
        IsPathPending = true;
        NavigationWorld.RequestRoute(this);
    }

    private Vector2 Sidestep(Vector2 next)
    {
        var step = next - _place;
        var right = new Vector2(step.Y, -step.X);
        var urge = 0f;
        foreach (var other in NavigationWorld.Agents)
        {
            var (away, room) = (_place - other._place, Radius + other.Radius);
            if (other != this && other.Terrain == Terrain && away.LengthSquared() < room * room)
                urge += Vector2.Dot(away, right) < 0 ? away.Length() / room - 1 : 1 - away.Length() / room;
        }

        var aside = next + right * Math.Clamp(urge * 2, -SidestepShare, SidestepShare);
        return urge != 0 && _route.AllowsDetour(aside) ? aside : next;
    }

    private void MoveTo(Vector2 next, float seconds)
    {
        var heading = (next - _place).AtHeight(0);
        if (heading.Length() <= Maths.TinyLength)
            return;

        _place = next;
        var rotation = Rotations.RotateTowards(SceneObject.Rotation, Rotations.Look(heading), TurnSpeed * seconds);
        SceneObject.SetPose(next.AtHeight(SceneObject.Position.Y), rotation);
    }
}
