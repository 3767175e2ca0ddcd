namespace Platform.Graphs.Tasks;

/// <summary>Succeeds at once if a condition holds, and otherwise fails, which skips the state's later actions.</summary>
public sealed class Require(ConditionTask condition) : ActionTask
{
    private protected override IEnumerable<GraphTask> Parts => [condition];

    protected override Outcome Start() => condition.Holds() ? Outcome.Success : Outcome.Failure;
}
