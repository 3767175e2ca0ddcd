using Platform.Scenes;

namespace Platform.Graphs.Tasks;

/// <summary>
/// Each run moves the agent to the next of some points, round and round; put it in a repeating state, with a
/// <see cref="Delay"/> for a rest at each. Without points the agent stands, and the run never ends.
/// </summary>
public sealed class Patrol : MoveTask
{
    private int _next;

    public required Parameter<List<SceneObject>?> Points { get; init; }

    protected override Vector3? Destination =>
        Points.Value is [_, ..] points ? points[_next % points.Count].Position : null;

    protected override Outcome Start() => Destination is null ? Outcome.Running : base.Start();

    protected override Outcome Update() => Destination is null ? Outcome.Running : base.Update();

    protected override void Stop()
    {
        base.Stop();
        _next++;
    }
}
