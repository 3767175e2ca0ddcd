namespace Platform.Graphs.Tasks;

/// <summary>Holds while a blackboard flag is set.</summary>
public sealed class IsTrue(Parameter<bool> flag) : ConditionTask
{
    protected override bool Check() => flag.Value;
}
