namespace Platform.Input;

/// <summary>One thing the player did. Only the members that belong to its kind are set.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>Where the pointer was at that moment, in window pixels with y upward. Set for every kind.</summary>
    public Vector2 Position { get; init; }

    public PointerButton Button { get; init; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public float Wheel { get; init; }

    public Key Key { get; init; }

    public string Text { get; init; } = "";

    public GamepadButton GamepadButton { get; init; }

    public GamepadStick Stick { get; init; }

    /// <summary>The stick's deflection, y upward.</summary>
    public Vector2 Tilt { get; init; }
}
