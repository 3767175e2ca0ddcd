namespace Platform.Input;

public enum ControlKind
{
    /// <summary>(1, 0) while held, otherwise zero.</summary>
    Button,

    /// <summary>Two axes, clamped to length 1.</summary>
    Stick,

    /// <summary>Two axes of any length.</summary>
    Vector2,
}
