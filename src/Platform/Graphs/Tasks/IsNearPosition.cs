namespace Platform.Graphs.Tasks;

/// <summary>Holds while the agent is at most so far from a point, height aside.</summary>
public sealed class IsNearPosition : ConditionTask
{
    public required Parameter<Vector3> Position { get; init; }

    public required Parameter<float> Distance { get; init; }

    protected override bool Check() => (Position.Value - Agent.Position).Flat().Length() <= Distance.Value;
}
