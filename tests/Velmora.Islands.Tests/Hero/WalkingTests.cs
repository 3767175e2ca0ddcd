/*
 * Drives the hero with keys, stick and pointer in a headless game and checks how he walks, turns,
 * stops and dodges. Most input goes in through the game's helpers or InputFeed, game time is
 * advanced, and the result is read from his transform, the recorded dodge events or
 * PlayerInputData. Tests that measure walking first put him on empty ground, so that nothing but
 * the input decides the path. Distances are compared with his own MovementSpeed, so they still
 * hold when that is tuned.
 */
using Platform.Input;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.MovementFeature;
using Velmora.Game.MovementFeature.Components;
using Velmora.Game.Player.Data;
using Velmora.Game.Player.Events;
using Velmora.Game.UI.Joystick;
using Key = Platform.Input.Key;

namespace Velmora.Tests.Hero;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.Down, 0, -1)]
    [InlineData(Key.Right, 1, 0)]
    public void KeyWalksTheHeroItsWayAndHeStopsWithIt(Key key, float x, float z)
    {
        using var game = HeadlessGame.Start();
        var start = game.PutHeroOnEmptyGround();
        var way = new Vector3(x, 0, z);

        game.Hold(key, seconds: 2);
        var stop = game.HeroPosition;
        game.Advance(1);

        // The distance along the expected way divided by speed gives the seconds walked, which
        // must come close to the two the key was held. Walking the wrong way would make it
        // negative or near zero.
        Assert.InRange(Vector3.Dot(stop - start, way) / SpeedOf(game), 1.8f, 2.05f);
        Assert.InRange(Maths.Angle(game.Hero.Transform.Forward, way), 0, 0.5f);
        Assert.InRange(Vector3.Distance(stop, game.HeroPosition), 0, 0.01f);
    }

    [Fact]
    public void HalfTiltWalksAtHalfSpeedAlongHisFacingWhileHeTurns()
    {
        using var game = HeadlessGame.Start();
        var start = game.PutHeroOnEmptyGround();
        // Turning is slowed to 10 degrees a second. After one second of steering sideways he has
        // turned only 10, so nearly all of his movement is still along Z, at half speed for half
        // tilt.
        game.Hero.GetComponent<RotationSpeed>().value = 10;

        game.Steer(new Vector2(0.5f, 0));
        game.Advance(1);

        Assert.Equal(10, game.Hero.Transform.Rotation.ToEuler().Y, tolerance: 0.5f);
        Assert.Equal(SpeedOf(game) / 2, (game.HeroPosition - start).Z, tolerance: 0.15f);
    }

    [Fact]
    public void HeroStopsAtTheWatersEdgeAndCanTurnAway()
    {
        using var game = HeadlessGame.Start();
        var middle = game.PutHeroOnEmptyGround(radius: 5);

        // Three seconds would carry him past the edge of the ground, which has a radius of 5. He
        // must stop a little inside it, and the height check shows that he has not sunk.
        game.Hold(Key.W, seconds: 3);
        Assert.InRange((game.HeroPosition - middle).Z, 4, 4.7f);
        Assert.Equal(middle.Y, game.HeroPosition.Y, tolerance: 0.02f);

        game.Hold(Key.S, seconds: 0.8f);
        Assert.InRange((game.HeroPosition - middle).Z, -1.5f, 1);
    }

    [Fact]
    public void DeadHeroNeitherWalksNorTurnsNorDodges()
    {
        using var game = HeadlessGame.Start();
        var start = game.PutHeroOnEmptyGround();
        var dodges = game.Record<DodgeInputEvent>();
        game.Hero.AddTag<DeathTag>();

        game.Hold(Key.D, seconds: 0.5f);
        game.Press(Key.Space);

        Assert.InRange(Vector3.Distance(start, game.HeroPosition), 0, 0.01f);
        Assert.Equal(Quaternion.Identity, game.Hero.Transform.Rotation);
        Assert.Empty(dodges);
    }

    [Fact]
    public void DodgeKeyTakesTheDirectionBeingSteered()
    {
        using var game = HeadlessGame.Start();
        game.PutHeroOnEmptyGround();
        var dodges = game.Record<DodgeInputEvent>();

        game.Press(Key.Space);
        game.Steer(-Vector2.UnitX);
        // The step lets the steering reach the input data before the second press. The first press
        // came without steering and so reports a zero direction.
        game.Step();
        game.Press(Key.Space);

        Assert.Equal([Vector2.Zero, -Vector2.UnitX], dodges.Select(dodge => dodge.direction));
    }

    [Fact]
    public void SwitchingTheStickOffStopsEveryDeviceAndSwitchingItOnTakesUpHeldKeys()
    {
        using var game = HeadlessGame.Start();
        game.PutHeroOnEmptyGround();
        var (stick, dodges) = (game.Get<JoystickController>(), game.Record<DodgeInputEvent>());
        game.Steer(Vector2.UnitX / 2);
        game.Advance(0.3f);

        // The stick is still tilted when it is switched off, and a key goes down while it is off.
        // Neither may move him, nor may the dodge key raise an event.
        stick.Disable();
        var locked = game.HeroPosition;
        InputFeed.SetKey(Key.W, isDown: true);
        game.Press(Key.Space);
        game.Advance(0.5f);
        Assert.InRange(Vector3.Distance(locked, game.HeroPosition), 0, 0.01f);
        Assert.Empty(dodges);

        stick.Enable();
        // Read without a step in between, so Enable itself has to take up the W key that is still
        // down.
        Assert.Equal(Vector2.UnitY, game.World.OneData<PlayerInputData>().direction);
    }

    [Fact]
    public void HeadingWrittenBetweenModesSurvivesTheStickBeingSwitchedOff()
    {
        using var game = HeadlessGame.Start();
        // With the player module inactive, the heading belongs to whoever wrote it last, and
        // Disable must not reset it to zero.
        game.World.DeactivateModule<PlayerModule>();
        game.World.OneData<PlayerInputData>().direction = Vector2.UnitX;

        game.Get<JoystickController>().Disable();
        game.Step();

        Assert.Equal(Vector2.UnitX, game.World.OneData<PlayerInputData>().direction);
    }

    [Fact]
    public void MouseDragSteersAndAFlickDodgesTheWayItWent()
    {
        using var game = HeadlessGame.Start();
        var start = game.PutHeroOnEmptyGround();
        var dodges = game.Record<DodgeInputEvent>();

        // A drag held for a second walks him left at about full speed and stops on release without
        // a dodge. The same length released after 0.03 seconds counts as a flick.
        Drag(game, new Vector2(-200, 0), seconds: 1);
        Assert.InRange((start - game.HeroPosition).X / SpeedOf(game), 0.85f, 1.05f);
        Assert.False(MovementUtils.IsEntityMoving(game.Hero));
        Assert.Empty(dodges);

        Drag(game, new Vector2(200, 0), seconds: 0.03f);
        Assert.InRange(Vector2.Distance(Vector2.UnitX, Assert.Single(dodges).direction), 0, 0.01f);
    }

    [Fact]
    public void FrameInWhichTheHeroStandsStillAllocatesNothing()
    {
        using var game = HeadlessGame.Start();
        game.Hold(Key.W, seconds: 0.2f);
        // Five seconds of rest let the walk and what it set off die down before measuring.
        game.Advance(5);

        // Allocated before the first reading, and a plain array, so that storing the results adds
        // nothing to the counts.
        var bytes = new long[61];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The odd frame counts play time or writes a save.
        Assert.InRange(bytes.Count(allocated => allocated > 0), 0, 3);
    }

    private static void Drag(HeadlessGame game, Vector2 pixels, float seconds)
    {
        // The pointer is centred before the button goes down, so the drag starts there and its
        // length is exactly the given pixels. The steps after the release let the game see it
        // before the test reads any result.
        InputFeed.MovePointer(Viewport.Size / 2);
        InputFeed.SetButton(PointerButton.Left, isDown: true);
        InputFeed.MovePointer(Viewport.Size / 2 + pixels);
        game.Advance(seconds);
        InputFeed.SetButton(PointerButton.Left, isDown: false);
        game.Step(2);
    }

    private static float SpeedOf(HeadlessGame game) => game.Hero.GetComponent<MovementSpeed>().value;
}
