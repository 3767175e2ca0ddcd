using Platform.Scenes;

namespace Platform.Graphs;

/// <summary>A building block of a graph. Every owner has its own tasks, so a task may keep state.</summary>
public abstract class GraphTask
{
    private GraphOwner? _owner;
    private bool? _isUsable;

    private protected GraphTask() { }

    /// <summary>The object to act on, when that is not the graph's own.</summary>
    public Parameter<SceneObject?>? On { get; init; }

    /// <summary>The heading under which a list of tasks files this one.</summary>
    public virtual string Category => "";

    /// <summary>What the task does, for whoever assembles graphs.</summary>
    public virtual string Description => "";

    /// <summary>One line on this use of the task, by which the log names it.</summary>
    public virtual string Info => GetType().Name;

    protected GraphOwner Owner => _owner ?? throw new InvalidOperationException($"{Info} is not in a running graph.");

    protected Blackboard Blackboard => Owner.Blackboard;

    /// <summary>The object this task acts on.</summary>
    protected SceneObject Agent =>
        On is { } other
            ? other.Value ?? throw new InvalidOperationException($"{Info} acts on '{other}', which is empty.")
            : Owner.SceneObject;

    /// <summary>What is wrong with the task's inputs just now, or null. Only <see cref="GraphOwner.Problems"/> asks.</summary>
    public virtual string? Validate() => null;

    public override string ToString() => $"{Info} on '{_owner?.SceneObject}'";

    /// <summary>Runs once, before the task's first use. An error text is logged and fails the task for good.</summary>
    protected virtual string? Initialize() => null;

    /// <summary>The tasks that this one is made of.</summary>
    private protected virtual IEnumerable<GraphTask> Parts => [];

    internal IEnumerable<GraphTask> WithParts() => Parts.SelectMany(part => part.WithParts()).Prepend(this);

    internal void Join(GraphOwner owner) => _owner = owner;

    private protected bool EnsureInitialized()
    {
        if (_isUsable is null)
        {
            var error = Initialize();
            _isUsable = error is null;
            if (error is not null)
                Log.Error($"[Graph] {this}: {error}");
        }

        return _isUsable.Value;
    }
}
