namespace Platform.Graphs.Tasks;

/// <summary>Succeeds as soon as a condition holds.</summary>
public sealed class WaitUntil(ConditionTask condition) : ActionTask
{
    private protected override IEnumerable<GraphTask> Parts => [condition];

    protected override Outcome Update() => condition.Holds() ? Outcome.Success : Outcome.Running;
}
