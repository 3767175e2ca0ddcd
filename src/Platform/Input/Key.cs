namespace Platform.Input;

/// <summary>The keys the game reacts to, by their place on a US keyboard. Text arrives apart from them.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
}
