namespace Platform.Input;

/// <summary>What an action's listener is told.</summary>
public readonly record struct ActionContext(ActionPhase Phase, Vector2 Value);
