/*
 * Folds input events, one at a time, into the present state of pointer, keys, buttons and sticks.
 * Apply overwrites the entry that an event names, and the readers look entries up by enum value.
 * Events must be applied in the order they happened, since the last one for a control decides its
 * state.
 */
namespace Platform.Input;

/// <summary>The state of the devices after a run of events.</summary>
internal sealed class HeldInput
{
    /// <summary>
    /// Each array has one slot per enum member, which fits only while the values run from zero
    /// without gaps.
    /// </summary>
    private readonly bool[] _pointerButtons = new bool[Enum.GetValues<PointerButton>().Length];
    private readonly bool[] _keys = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _gamepadButtons = new bool[Enum.GetValues<GamepadButton>().Length];
    private readonly Vector2[] _tilts = new Vector2[Enum.GetValues<GamepadStick>().Length];

    public Vector2 PointerPosition { get; private set; }

    public bool IsDown(PointerButton button) => _pointerButtons[(int)button];

    public bool IsDown(Key key) => _keys[(int)key];

    public bool IsDown(GamepadButton button) => _gamepadButtons[(int)button];

    public Vector2 Tilt(GamepadStick stick) => _tilts[(int)stick];

    public void Apply(in InputEvent input)
    {
        // Taken from every event, whatever its kind, so a key event moves the pointer position
        // too.
        PointerPosition = input.Position;
        switch (input.Kind)
        {
            // Press and release share a case, and the comparison yields the new state: a release
            // stores false.
            case InputEventKind.PointerPressed or InputEventKind.PointerReleased:
                _pointerButtons[(int)input.Button] = input.Kind == InputEventKind.PointerPressed;
                break;
            case InputEventKind.KeyPressed or InputEventKind.KeyReleased:
                _keys[(int)input.Key] = input.Kind == InputEventKind.KeyPressed;
                break;
            case InputEventKind.GamepadPressed or InputEventKind.GamepadReleased:
                _gamepadButtons[(int)input.GamepadButton] = input.Kind == InputEventKind.GamepadPressed;
                break;
            case InputEventKind.StickMoved:
                _tilts[(int)input.Stick] = input.Tilt;
                break;
        }
    }

    /// <summary>
    /// A control still held down reads as up afterwards, until another press event for it is
    /// applied.
    /// </summary>
    public void Clear()
    {
        PointerPosition = Vector2.Zero;
        Array.Clear(_pointerButtons);
        Array.Clear(_keys);
        Array.Clear(_gamepadButtons);
        Array.Clear(_tilts);
    }
}
