namespace Platform.Graphs;

/// <summary>A state machine with its blackboard, built afresh for each owner. The first state is the start state.</summary>
/// <example>
/// <code>
/// var graph = new Graph();
/// var hero = graph.Variable&lt;SceneObject?&gt;("_playerObject");
/// var (rest, alert) = (graph.State("Rest"), graph.State("Alert"));
/// rest.When(new IsNearObject { Target = hero, Distance = 5 }, alert).OnEvent("Hurt", alert);
/// alert.Do(new Delay { Seconds = 2 }).OnSuccess(rest);
/// </code>
/// </example>
public sealed class Graph
{
    private readonly List<GraphState> _states = [];

    /// <summary>Transitions added here apply in every state, and are tested before the state's own.</summary>
    public GraphState AnyState { get; } = new("Any");

    internal Blackboard Blackboard { get; } = new();

    internal GraphState? Start => _states.FirstOrDefault();

    internal IEnumerable<GraphTask> Tasks =>
        _states.Prepend(AnyState).SelectMany(state => state.Tasks).SelectMany(task => task.WithParts());

    /// <summary>Declares a blackboard variable, and gives a binding to it.</summary>
    public Parameter<T> Variable<T>(string name, T initial = default!) => Blackboard.Declare(name, initial);

    public GraphState State(string name)
    {
        _states.Add(new GraphState(name));
        return _states[^1];
    }
}
