/*
 * Drives the on-screen joystick with simulated pointer input and checks the steering, the dodge
 * flick, the lock and the presses it must ignore. Press, DragTo and Release feed the pointer and
 * step the game once, so the controller meets them on separate frames. Steering then reads the
 * direction that reached the player's input data. The constructor puts the hero on empty ground
 * before a test begins.
 */
using Platform.Input;
using Velmora.Game.Player.Controls;
using Velmora.Game.Player.Data;
using Velmora.Game.UI.Joystick;

namespace Velmora.Tests.Interface;

public sealed class JoystickTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(
        new GameSetup { Options = options => options with { WindowSize = new(1920, 1080) } }
    );

    private readonly JoystickController _joystick;
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below _game, whose start sets
    /// the window size.
    /// </summary>
    private readonly Vector2 _middle = Viewport.Size / 2;

    public JoystickTests()
    {
        _joystick = _game.Get<JoystickController>();
        _game.PutHeroOnEmptyGround();
    }

    private Vector2 Steering => _game.World.OneData<PlayerInputData>().direction;
    /// <summary>
    /// Half the width of the stick's view in the window; DragTo measures its distances in this
    /// unit.
    /// </summary>
    private float Radius => _joystick.JoystickView.SelfRectTransform.WindowRect.Width / 2;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DragSteersAndTheBaseTrailsAPointerThatLeavesIt()
    {
        Press();
        DragTo(new(0, 0.5f));
        AssertNear(new(0, 0.5f), Steering);

        // The base is pulled along until the pointer sits on its rim: a pointer at 3 radii leaves
        // the centre at 2. Going back to 1.5 is then half a radius to the left, hence -0.5.
        DragTo(new(3, 0));
        AssertNear(Vector2.UnitX, Steering);
        DragTo(new(1.5f, 0));
        AssertNear(new(-0.5f, 0), Steering);

        Release();
        Assert.Equal(Vector2.Zero, Steering);
        Assert.False(_joystick.JoystickView.IsRunning);
    }

    /// <summary>
    /// A dodge needs both length and speed: 0.7 radii released at once counts, while 0.5 radii, or
    /// 0.7 held for 0.1 s, does not.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0, 2)]
    [InlineData(0.5f, 0, 0)]
    [InlineData(0.7f, 0.1f, 0)]
    public void EachQuickLongFlickDodgesOnceAlongItself(float length, float heldSeconds, int dodgesFromTwo)
    {
        var dodges = new List<Vector2>();
        _game.Get<PlayerInputActions>().Player.Dodge.Performed += context => dodges.Add(context.Value);

        for (var flick = 0; flick < 2; flick++)
        {
            Press();
            DragTo(new(length, 0));
            _game.Advance(heldSeconds);
            Release();
        }

        // Switching the stick off and on after the flicks must not add a dodge.
        _joystick.Disable();
        _joystick.Enable();
        _game.Step();

        Assert.Equal(dodgesFromTwo, dodges.Count);
        Assert.All(dodges, direction => AssertNear(Vector2.UnitX, direction));
    }

    [Fact]
    public void LockEndsTheGestureAndAPressMadeDuringItNeverSteers()
    {
        var switches = new List<bool>();
        _joystick.OnSwitched += switches.Add;
        Press();
        DragTo(Vector2.UnitX);

        _joystick.IsEnabled = false;
        _game.Step();
        Assert.Equal(Vector2.Zero, TouchInputDevice.CurrentDevice!.Stick.Value);
        Assert.False(_joystick.JoystickView.IsRunning);

        Release();
        // This press begins under the lock and is still held when the lock ends, so the drag after
        // it must not steer.
        Press();
        _joystick.IsEnabled = true;
        DragTo(Vector2.UnitY);
        Assert.Equal(Vector2.Zero, Steering);
        Assert.Equal([false, true], switches);
    }

    [Fact]
    public void PressesOnButtonsAndScreensNeverStartTheStick()
    {
        var starts = 0;
        _joystick.OnInputStarted += () => starts++;

        _game.Click("Settings");
        InputFeed.Click(new(5, 5));
        _game.Step();

        Assert.Equal(0, starts);
    }

    /// <summary>
    /// Compares by distance, with a tolerance of 0.15 of full deflection.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.15f);

    private void Press()
    {
        InputFeed.MovePointer(_middle);
        InputFeed.SetButton(PointerButton.Left, isDown: true);
        _game.Step();
    }

    private void DragTo(Vector2 radii)
    {
        InputFeed.MovePointer(_middle + radii * Radius);
        _game.Step();
    }

    private void Release()
    {
        InputFeed.SetButton(PointerButton.Left, isDown: false);
        _game.Step();
    }
}
