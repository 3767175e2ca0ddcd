namespace Platform.Input;

/// <summary>
/// The one way in for the window, the tests and the playtester. What is fed waits in order for the next frame, so a
/// press and its release between two frames both arrive. Feeding a state that already holds does nothing.
/// </summary>
public static class InputFeed
{
    private static readonly List<InputEvent> Waiting = [];
    private static readonly HeldInput Held = new();

    /// <param name="position">Window pixels, y upward. It may lie outside the window during a drag.</param>
    public static void MovePointer(Vector2 position)
    {
        if (position != Held.PointerPosition)
            Enqueue(new(InputEventKind.PointerMoved), position);
    }

    public static void SetButton(PointerButton button, bool isDown)
    {
        if (isDown != Held.IsDown(button))
            Enqueue(new(isDown ? InputEventKind.PointerPressed : InputEventKind.PointerReleased) { Button = button });
    }

    /// <summary>Moves the pointer, then presses and releases its left button.</summary>
    public static void Click(Vector2 position)
    {
        MovePointer(position);
        SetButton(PointerButton.Left, true);
        SetButton(PointerButton.Left, false);
    }

    /// <param name="notches">Positive is away from the player.</param>
    public static void TurnWheel(float notches)
    {
        if (notches != 0)
            Enqueue(new(InputEventKind.WheelTurned) { Wheel = notches });
    }

    public static void SetKey(Key key, bool isDown)
    {
        if (isDown != Held.IsDown(key))
            Enqueue(new(isDown ? InputEventKind.KeyPressed : InputEventKind.KeyReleased) { Key = key });
    }

    /// <summary>Presses and releases a key.</summary>
    public static void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public static void RepeatKey(Key key)
    {
        if (Held.IsDown(key))
            Enqueue(new(InputEventKind.KeyRepeated) { Key = key });
    }

    public static void Type(string text) => Enqueue(new(InputEventKind.TextTyped) { Text = text });

    public static void SetButton(GamepadButton button, bool isDown)
    {
        var kind = isDown ? InputEventKind.GamepadPressed : InputEventKind.GamepadReleased;
        if (isDown != Held.IsDown(button))
            Enqueue(new(kind) { GamepadButton = button });
    }

    /// <param name="tilt">The deflection past the dead zone, y upward.</param>
    public static void TiltStick(GamepadStick stick, Vector2 tilt)
    {
        if (tilt != Held.Tilt(stick))
            Enqueue(new(InputEventKind.StickMoved) { Stick = stick, Tilt = tilt });
    }

    /// <summary>Releases everything that is held, because the real releases will go to another window.</summary>
    public static void LoseFocus()
    {
        foreach (var button in Enum.GetValues<PointerButton>())
            SetButton(button, false);
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
        foreach (var button in Enum.GetValues<GamepadButton>())
            SetButton(button, false);
        foreach (var stick in Enum.GetValues<GamepadStick>())
            TiltStick(stick, Vector2.Zero);
        Enqueue(new(InputEventKind.FocusLost));
    }

    internal static void MoveTo(List<InputEvent> events)
    {
        events.AddRange(Waiting);
        Waiting.Clear();
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Held.Clear();
    }

    private static void Enqueue(InputEvent input, Vector2? position = null)
    {
        input = input with { Position = position ?? Held.PointerPosition };
        Held.Apply(input);
        Waiting.Add(input);
    }
}
