namespace Platform.Graphs;

/// <summary>
/// A state of a graph. It runs its actions in order, passing instant ones within a frame, and has succeeded when all
/// have or failed when one does. It then idles until one of its transitions, tested in the order written, holds.
/// </summary>
public sealed class GraphState
{
    private readonly List<Transition> _transitions = [];
    private ActionTask[] _actions = [];
    private int _current;
    private bool _repeats;

    internal GraphState(string name) => Name = name;

    public string Name { get; }

    internal Outcome Outcome { get; private set; }

    /// <summary>Scaled seconds since the state was entered.</summary>
    internal float Seconds { get; private set; }

    internal IEnumerable<GraphTask> Tasks =>
        _transitions.Select(transition => transition.Condition).OfType<GraphTask>().Concat(_actions);

    public GraphState Do(params ActionTask[] actions)
    {
        _actions = [.. _actions, .. actions];
        return this;
    }

    /// <summary>Starts the actions afresh in the frame after they end, unless a transition is taken first.</summary>
    public GraphState Repeat()
    {
        _repeats = true;
        return this;
    }

    /// <summary>Leaves as soon as the condition holds, interrupting the running action.</summary>
    public GraphState When(ConditionTask condition, GraphState next) => Add(new(next, Condition: condition));

    public GraphState OnSuccess(GraphState next, ConditionTask? provided = null) =>
        Add(new(next, Outcome.Success, Condition: provided));

    public GraphState OnFailure(GraphState next, ConditionTask? provided = null) =>
        Add(new(next, Outcome.Failure, Condition: provided));

    /// <summary>Leaves on an event sent with <see cref="GraphOwner.SendEvent"/>.</summary>
    public GraphState OnEvent(string eventName, GraphState next, ConditionTask? provided = null) =>
        Add(new(next, Event: eventName, Condition: provided));

    internal void Enter() => (_current, Seconds, Outcome) = (0, 0, Outcome.Running);

    internal void Run(float seconds, GraphOwner owner)
    {
        Seconds += seconds;
        if (_repeats && Outcome != Outcome.Running)
            (_current, Outcome) = (0, Outcome.Running);

        // An action may switch its own graph off.
        while (Outcome == Outcome.Running && owner.Current == this)
        {
            var outcome = _current < _actions.Length ? _actions[_current].Tick() : Outcome.Success;
            if (outcome == Outcome.Running)
                return;

            if (outcome == Outcome.Failure || ++_current >= _actions.Length)
                Outcome = outcome;
        }
    }

    internal void Exit()
    {
        if (_current < _actions.Length)
            _actions[_current].Interrupt();
    }

    /// <summary>Where the first of these transitions that holds leads, while <paramref name="current"/> runs.</summary>
    internal GraphState? Next(GraphState current, List<string> events)
    {
        foreach (var transition in _transitions)
        {
            // From any state, a lasting condition would otherwise restart its own state every frame.
            if (this != current && transition.Next == current && transition.Event is null)
                continue;

            if (transition.Holds(current.Outcome, events))
                return transition.Next;
        }

        return null;
    }

    private GraphState Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    private sealed record Transition(
        GraphState Next,
        Outcome? Outcome = null,
        string? Event = null,
        ConditionTask? Condition = null
    )
    {
        public bool Holds(Outcome outcome, List<string> events) =>
            (Outcome is null || Outcome == outcome)
            && (Event is null || events.Contains(Event))
            && (Condition is null || Condition.Holds());
    }
}
