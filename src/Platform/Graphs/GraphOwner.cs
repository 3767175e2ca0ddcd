using Platform.Scenes;

namespace Platform.Graphs;

/// <summary>
/// Runs a graph for its object, on scaled time: each frame it takes at most one transition, then runs the state. It is
/// made disabled, so that the blackboard can be filled first, and starts afresh whenever it is enabled.
/// </summary>
public sealed class GraphOwner : Behaviour
{
    private static readonly PerBoot<LiveList<GraphOwner>> Running = new();

    private readonly Graph _graph;
    private readonly List<string> _events = [];

    /// <param name="build">Makes the graph; it is called here, so that no two owners share a task or a variable.</param>
    public GraphOwner(Func<Graph> build)
    {
        IsEnabled = false;
        _graph = build();
        foreach (var task in _graph.Tasks)
            task.Join(this);
    }

    public Blackboard Blackboard => _graph.Blackboard;

    /// <summary>Null while the graph is not running.</summary>
    public GraphState? Current { get; private set; }

    /// <summary>Holds the graph whenever this says no: for one whose subject may end before its object does.</summary>
    public Func<bool>? RunsWhile { get; set; }

    /// <summary>Offers an event to the next tick's transitions. It is dropped if none of them takes it.</summary>
    public void SendEvent(string eventName)
    {
        if (IsRunning && !_events.Contains(eventName))
            _events.Add(eventName);
    }

    /// <summary>What the tasks find wrong with their inputs just now. Asking changes nothing.</summary>
    public IEnumerable<string> Problems() => _graph.Tasks.Select(task => task.Validate()).OfType<string>();

    internal static void UpdateAll()
    {
        if (Time.Delta == 0)
            return;

        foreach (var owner in Running.Value)
            Log.Guard(owner, static owner => owner.Tick(), owner);
    }

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        SwitchTo(_graph.Start);
    }

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        _events.Clear();
        SwitchTo(null);
    }

    private static bool IsAboutToGo(SceneObject? sceneObject) =>
        sceneObject is not null && (sceneObject.IsDoomed || IsAboutToGo(sceneObject.Parent));

    private void Tick()
    {
        if (Current is not { } state || IsAboutToGo(SceneObject) || RunsWhile?.Invoke() == false)
            return;

        var next = _graph.AnyState.Next(state, _events) ?? state.Next(state, _events);
        _events.Clear();
        if (next is not null)
            SwitchTo(next);
        Current?.Run(Time.Delta, this);
    }

    private void SwitchTo(GraphState? next)
    {
        var left = Current;
        Current = next;
        left?.Exit();
        next?.Enter();
    }
}
