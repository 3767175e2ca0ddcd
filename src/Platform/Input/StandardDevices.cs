/*
 * Turns each input event into values queued on the controls of three built-in devices.
 * InputDevices calls Send for the frame's events, then applies the queue one value at a time.
 * Controls are found by index, so their order in a device must match the numeric values of the
 * enums they are built from.
 */
namespace Platform.Input;

/// <summary>Presents the raw events as the controls of "Keyboard", "Mouse" and "Gamepad".</summary>
internal sealed class StandardDevices
{
    private static readonly (string, ControlKind)[] GamepadButtons = ControlsOf<GamepadButton>(ControlKind.Button);

    private readonly InputControl _position;
    private readonly InputControl _wheel;

    public StandardDevices()
    {
        // Property initializers run before this body, so Mouse already exists.
        _position = Mouse.GetControl("Position");
        _wheel = Mouse.GetControl("Wheel");
    }

    public InputDevice Keyboard { get; } = new(new("Keyboard", "KEYB", ControlsOf<Key>(ControlKind.Button)));

    public InputDevice Mouse { get; } =
        new(
            new(
                "Mouse",
                "PNTR",
                [
                    .. ControlsOf<PointerButton>(ControlKind.Button),
                    ("Position", ControlKind.Vector2),
                    ("Wheel", ControlKind.Vector2),
                ]
            )
        );

    public InputDevice Gamepad { get; } =
        new(new("Gamepad", "GMPD", [.. GamepadButtons, .. ControlsOf<GamepadStick>(ControlKind.Stick)]));

    public void Send(in InputEvent input)
    {
        // Repeated keys, typed text and lost focus change no control; the releases come as events
        // of their own before the loss of focus.
        switch (input.Kind)
        {
            case InputEventKind.PointerMoved:
                _position.Send(input.Position);
                break;
            case InputEventKind.WheelTurned:
                _wheel.Send(new(0, input.Wheel));
                // A wheel has no release event, so it is zeroed at once. Two notches queue (0, 2),
                // then (0, 0), and actions are refreshed after each.
                _wheel.Send(Vector2.Zero);
                break;
            case InputEventKind.PointerPressed or InputEventKind.PointerReleased:
                SendButton(Mouse, (int)input.Button, input.Kind == InputEventKind.PointerPressed);
                break;
            case InputEventKind.KeyPressed or InputEventKind.KeyReleased:
                SendButton(Keyboard, (int)input.Key, input.Kind == InputEventKind.KeyPressed);
                break;
            case InputEventKind.GamepadPressed or InputEventKind.GamepadReleased:
                SendButton(Gamepad, (int)input.GamepadButton, input.Kind == InputEventKind.GamepadPressed);
                break;
            case InputEventKind.StickMoved:
                // Sticks follow the buttons: with 10 buttons, the stick of value 1 would be at
                // index 11.
                Gamepad.Controls[GamepadButtons.Length + (int)input.Stick].Send(input.Tilt);
                break;
        }
    }

    private static void SendButton(InputDevice device, int index, bool isDown) =>
        device.Controls[index].Send(isDown ? Vector2.UnitX : Vector2.Zero);

    /// <summary>
    /// GetNames orders names by value, so index equals value only while the enum counts up from
    /// zero without gaps.
    /// </summary>
    private static (string, ControlKind)[] ControlsOf<T>(ControlKind kind)
        where T : struct, Enum => Array.ConvertAll(Enum.GetNames<T>(), name => (name, kind));
}
