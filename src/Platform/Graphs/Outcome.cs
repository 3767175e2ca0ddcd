namespace Platform.Graphs;

/// <summary>How an action, or a state's run of actions, stands.</summary>
public enum Outcome
{
    Running,
    Success,
    Failure,
}
