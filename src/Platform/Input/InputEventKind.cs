namespace Platform.Input;

public enum InputEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    WheelTurned,
    KeyPressed,

    /// <summary>A held key strikes again, as when deleting a run of letters.</summary>
    KeyRepeated,
    KeyReleased,
    TextTyped,
    GamepadPressed,
    GamepadReleased,
    StickMoved,

    /// <summary>Follows the releases of everything that was held.</summary>
    FocusLost,
}
