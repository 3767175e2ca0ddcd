using Platform.Navigation;

namespace Platform.Graphs.Tasks;

/// <summary>
/// Sends the agent's <see cref="NavigationAgent"/> after a destination, which may move, and succeeds on arrival. It fails
/// without a destination or when that is refused. However it ends, the agent stops.
/// </summary>
public abstract class MoveTask : ActionTask
{
    private NavigationAgent? _walker;
    private Vector3? _requested;

    /// <summary>Units a second.</summary>
    public Parameter<float> Speed { get; init; } = 4;

    /// <summary>How much farther off than the agent's own stopping distance counts as arrived.</summary>
    public Parameter<float> KeepDistance { get; init; } = 0.1f;

    /// <summary>Where to go just now, if anywhere.</summary>
    protected abstract Vector3? Destination { get; }

    protected override Outcome Start()
    {
        if (Destination is not { } destination)
            return Outcome.Failure;

        _walker = Agent.Get<NavigationAgent>();
        _walker.Speed = Speed.Value;
        return IsArrival(_walker, Vector3.Distance(Agent.Position, destination)) ? Outcome.Success : Outcome.Running;
    }

    protected override Outcome Update()
    {
        if (_walker is null || Destination is not { } destination)
            return Outcome.Failure;

        var isRequested = _requested is { } requested && Vector3.Distance(requested, destination) < Maths.TinyLength;
        if (!isRequested && !_walker.SetDestination(destination))
            return Outcome.Failure;

        _requested = destination;
        return !_walker.IsPathPending && IsArrival(_walker, _walker.RemainingDistance)
            ? Outcome.Success
            : Outcome.Running;
    }

    protected override void Stop()
    {
        _walker?.ClearPath();
        (_walker, _requested) = (null, null);
    }

    private bool IsArrival(NavigationAgent walker, float distance) =>
        distance <= walker.StoppingDistance + KeepDistance.Value;
}
