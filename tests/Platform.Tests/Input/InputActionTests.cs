/*
 * Checks how input actions turn device state into values and events. A small JSON set defines Move
 * and Dodge, which the constructor enables once the engine has started with an extra touch device.
 * Tests feed keys, sticks, buttons or swipes, step the engine so that the input is processed, and
 * then read the action's value or the list that Listen fills. Enabling comes last in the setup
 * because that is when the bindings look up their controls.
 */
using Platform.Input;

namespace Platform.Tests.Input;

public sealed class InputActionTests : IDisposable
{
    /// <summary>
    /// Move has a binding to a device that does not exist, which must not keep its other bindings
    /// from working. Dodge writes the touch path in lower case although the control is Touch/Swipe,
    /// so paths match regardless of case. Only Move checks its initial state.
    /// </summary>
    private const string Actions = """
        { "name": "Test", "maps": [{ "name": "Player", "actions": [
          { "name": "Move", "checksInitialState": true, "bindings": [
            { "path": "Gamepad/LeftStick" },
            { "up": ["Keyboard/W", "Keyboard/Up"], "down": ["Keyboard/S"], "right": ["Keyboard/D"] },
            { "path": "Absent/Stick" }
          ] },
          { "name": "Dodge", "bindings": [
            { "path": "touch/swipe", "processors": ["InvertVector2"] },
            { "up": ["Keyboard/Space", "Gamepad/RightShoulder"], "processors": ["ScaleVector2(x=0,y=0)"] }
          ] }
        ] }] }
        """;

    /// <summary>
    /// The touch device is added before the first scene, so it is there when the constructor
    /// enables the actions.
    /// </summary>
    private readonly TestEngine _engine = new(new() { BeforeFirstScene = AddTouchDevice });
    private readonly InputActionSet _actions = InputActionSet.FromJson(Actions);

    public InputActionTests() => _actions.Enable();

    private InputAction Move => _actions["Player"]["Move"];

    private InputAction Dodge => _actions["Player"]["Dodge"];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void MutedDevicesReadAsReleasedUntilTheyAreHeardAgain()
    {
        InputFeed.TiltStick(GamepadStick.LeftStick, Vector2.UnitX);
        _engine.Step();

        InputDevices.AreMuted = true;
        _engine.Step();
        Assert.Equal(Vector2.Zero, Move.Value);

        InputDevices.AreMuted = false;
        _engine.Step();
        // The stick was never moved again, so its held tilt must come back by itself once the
        // devices are heard.
        Assert.Equal(Vector2.UnitX, Move.Value);
    }

    /// <summary>
    /// W and D are scaled back to length one; W and Up count as one direction, not two. W and S
    /// cancel out, so the stick's 0.5 wins, while S alone, at length one, beats it. A tilt of -3 is
    /// cut to -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W, Key.D }, 0, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.W, Key.Up }, 0, 0, 1)]
    [InlineData(new[] { Key.W, Key.S }, 0.5f, 0.5f, 0)]
    [InlineData(new[] { Key.S }, 0.5f, 0, -1)]
    [InlineData(new Key[0], -3, -1, 0)]
    public void TheStrongestDeviceSteersAndNeverBeyondLengthOne(Key[] keys, float stickX, float x, float y)
    {
        InputFeed.TiltStick(GamepadStick.LeftStick, new(stickX, 0));
        foreach (var key in keys)
            InputFeed.SetKey(key, true);
        _engine.Step();

        Assert.Equal(0, Vector2.Distance(new(x, y), Move.Value), tolerance: 0.001);
    }

    [Fact]
    public void ListenersHearOfChangesOnlyAndOfSwitchingAtOnce()
    {
        var heard = Listen(Move);
        InputFeed.SetKey(Key.W, true);
        // Three steps with the key held must give a single start and perform, not one for each
        // frame.
        _engine.Step(3);
        _actions.Disable();
        _engine.Step();
        // No step follows, so the second press has to be announced within this call. It comes
        // because Move checks its initial state and W is still down.
        _actions.Enable();

        ActionContext[] press = [new(ActionPhase.Started, Vector2.UnitY), new(ActionPhase.Performed, Vector2.UnitY)];
        Assert.Equal([.. press, new(ActionPhase.Canceled, Vector2.Zero), .. press], heard);
    }

    [Fact]
    public void EveryTapAndSwipeBetweenTwoFramesPerformsOnce()
    {
        var heard = Listen(Dodge);
        var swipe = new SceneObject("Stick").Spawn().Add(new SwipeControl());
        // InvertVector2 turns this (-1, 0) into the (1, 0) expected below.
        swipe.Flick(new(-1, 0));
        swipe.Flick(new(-1, 0));
        InputFeed.Tap(Key.Space);
        InputFeed.Tap(Key.Space);
        // Held over both steps but performs once. With the two taps of Space it makes three
        // performs, each of value zero because the binding scales by zero.
        InputFeed.SetButton(GamepadButton.RightShoulder, true);
        _engine.Step(2);

        Assert.Equal(
            [Vector2.UnitX, Vector2.UnitX, Vector2.Zero, Vector2.Zero, Vector2.Zero],
            heard.Where(context => context.Phase == ActionPhase.Performed).Select(context => context.Value)
        );
    }

    [Fact]
    public void AnActionThatIgnoresItsInitialStateWaitsForAFreshPress()
    {
        // The constructor has enabled the set, so it is switched off first to let Space go down
        // unseen.
        _actions.Disable();
        InputFeed.SetKey(Key.Space, true);
        _engine.Step();
        var heard = Listen(Dodge);

        _actions.Enable();
        // Gives the keyboard some fresh input in that frame, which must not make Dodge notice the
        // Space already held.
        InputFeed.Tap(Key.W);
        _engine.Step();
        Assert.Empty(heard);
    }

    [Fact]
    public void KeysDoNotSteerWhileCapturedOrAfterTheFocusIsLost()
    {
        InputFeed.SetKey(Key.W, true);
        InputFeed.SetButton(PointerButton.Left, true);
        InputState.IsKeyboardCaptured = true;
        _engine.Step();
        Assert.Equal(Vector2.Zero, Move.Value);

        InputState.IsKeyboardCaptured = false;
        _engine.Step();
        // W is still down, so it steers again as soon as the capture ends.
        Assert.Equal(Vector2.UnitY, Move.Value);

        // Losing the focus releases keys and pointer buttons alike, though no release was fed for
        // them.
        InputFeed.LoseFocus();
        _engine.Step();
        Assert.Equal(Vector2.Zero, Move.Value);
        Assert.False(InputState.IsDown(PointerButton.Left));
    }

    [Fact]
    public void AListenerThatLeavesOrThrowsDoesNotStopTheOthers()
    {
        void Leave(ActionContext _) => Move.Performed -= Leave;
        Move.Performed += Leave;
        Move.Performed += _ => throw new InvalidOperationException();
        // Added last, so it only hears the event if the call goes on past the listener that leaves
        // and the one that throws.
        var heard = Listen(Move);

        InputFeed.SetKey(Key.W, true);
        _engine.Step();

        Assert.Contains(new(ActionPhase.Performed, Vector2.UnitY), heard);
        // The exception is logged rather than passed on to the step, and the message names the
        // action.
        Assert.Contains("Move", Assert.Single(_engine.TakeErrors()).Message);
    }

    [Fact]
    public void AMisspeltControlIsNamed()
    {
        var actions = InputActionSet.FromJson(Actions.Replace("Keyboard/Up", "Keyboard/Upp"));

        // Parsing accepts the unknown control; the lookup on Enable is what throws.
        Assert.Contains("'Upp'", Assert.Throws<KeyNotFoundException>(actions.Enable).Message);
    }

    private static void AddTouchDevice() =>
        InputDevices.Add(new(new("Touch", "TEST", [("Swipe", ControlKind.Vector2)])));

    /// <summary>
    /// All three phases go into one list, so tests can check their order as well as their values.
    /// </summary>
    private static List<ActionContext> Listen(InputAction action)
    {
        List<ActionContext> heard = [];
        action.Started += heard.Add;
        action.Performed += heard.Add;
        action.Canceled += heard.Add;
        return heard;
    }

    private sealed class SwipeControl : OnScreenControl
    {
        protected override string ControlPath => "Touch/Swipe";

        /// <summary>
        /// Sends the direction and its release with no step between, so the swipe is over before a
        /// frame sees it and only counts if every sent value is processed.
        /// </summary>
        public void Flick(Vector2 direction)
        {
            Send(direction);
            Send(Vector2.Zero);
        }
    }
}
