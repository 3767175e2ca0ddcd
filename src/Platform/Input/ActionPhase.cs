namespace Platform.Input;

public enum ActionPhase
{
    /// <summary>A control left its rest. <see cref="Performed"/> follows at once.</summary>
    Started,

    /// <summary>The action has a new value.</summary>
    Performed,

    /// <summary>Every control is at rest again, or the action was disabled. The value is zero.</summary>
    Canceled,
}
