namespace Platform.UI.Pointers;

/// <summary>The pointer at one moment of a press, in window pixels with y upward.</summary>
/// <param name="Delta">The movement since the previous event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
