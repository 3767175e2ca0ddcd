/*
 * Reads the value when the action starts, not when the graph is built, and succeeds at once.
 */
namespace Platform.Graphs.Tasks;

/// <summary>Writes a blackboard variable.</summary>
public sealed class SetVariable<T>(Parameter<T> variable, Parameter<T> value) : ActionTask
{
    protected override Outcome Start()
    {
        variable.Value = value.Value;
        return Outcome.Success;
    }
}
