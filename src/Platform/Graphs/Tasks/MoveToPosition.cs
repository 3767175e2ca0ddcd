namespace Platform.Graphs.Tasks;

/// <summary>Moves the agent to a point.</summary>
public sealed class MoveToPosition : MoveTask
{
    public required Parameter<Vector3> Position { get; init; }

    protected override Vector3? Destination => Position.Value;
}
