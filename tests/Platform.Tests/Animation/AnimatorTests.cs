/*
 * Checks how an Animator and a ClipPlayer change states, move parts and report events as the
 * engine is stepped. Each test has its own engine and a spawned model with an Arm, an event log
 * and an animator, while the clips and the controller are shared. A test sets parameters by hash,
 * advances time, then compares the state's name, the arm's position and the events heard.
 * Disposing the engine also fails a test that left an error in the log.
 */
using Platform.Animation;
using Platform.Cameras;
using Platform.Tests.Cameras;
using Platform.Tweens;

namespace Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Shoulder = new(0, 1, 0);
    private static readonly AnimationClip Idle = AnimationClip.Loop("Idle", 2);
    private static readonly AnimationClip Run = AnimationClip.Loop("Run", 0.5f).Move("Arm", (0, 4, 0, 0));
    /// <summary>
    /// Event times are fractions of the clip's length, so "Hit" comes at 0.05 s. They are listed
    /// out of order on purpose: they must still fire by time.
    /// </summary>
    private static readonly AnimationClip Chop = AnimationClip
        .Loop("Chop", 0.1f)
        .Event(1, "End")
        .Event(0, "Start")
        .Event(0.5f, "Hit");
    /// <summary>
    /// The arm goes evenly from 0 to 6 along Z, on top of its rest position. The model has no Tail,
    /// so playing this also covers a track whose part is absent.
    /// </summary>
    private static readonly AnimationClip Swing = AnimationClip
        .Once("Swing", 1)
        .Move("Arm", (0, 0, 0, 0), (1, 0, 0, 6, Ease.Linear))
        .Move("Tail", (0, 1, 1, 1))
        .Event(0.5f, "Action")
        .Event(1, "Done");

    private static readonly AnimatorController Fighter = new ControllerBuilder()
        .Blend("Move", "Speed", (0, Idle), (1, Run))
        .While("Chopping", Chop)
        .OnTrigger("Attack", Swing)
        .OnTrigger("Dig", Swing with { Name = "Dig" }, uninterruptible: true)
        .State(Swing with { Name = "Fall" })
        .FromAny("Fall", When.Equal("Death", 2))
        .Build();

    /// <summary>
    /// Stands before the scene objects because field initializers run in order, and the engine is
    /// to be booted first.
    /// </summary>
    private readonly TestEngine _engine = new();
    private readonly SceneObject _arm = new("Arm", Shoulder) { CameraTests.Dot() };
    private readonly EventLog _events = new();
    private readonly Animator _animator = new(Fighter);

    public AnimatorTests() =>
        new SceneObject("Model")
        {
            new SceneObject("Body") { _arm },
            _events,
            _animator,
        }.Spawn();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ALongFrameReportsEveryEventOfEveryPassInOrder()
    {
        _animator.SetBool(Animator.Hash("Chopping"), true);
        // Two whole passes of 0.1 s and the start of a third, in one frame: seven events. The next
        // step reaches 0.26 s and adds the "Hit" due at 0.25 s.
        Engine.Step(0.22f);
        Engine.Step(0.04f);

        Assert.Equal(["Start", "Hit", "End", "Start", "Hit", "End", "Start", "Hit"], _events.Heard);
    }

    [Fact]
    public void ATriggeredClipPlaysFromTheRestPoseOnceAndReturns()
    {
        Trigger("Attack");
        // A name that the controller lacks must neither change the state nor log an error.
        Trigger("Unknown");
        _engine.Advance(0.5f);
        Assert.Equal("Swing", _animator.StateName);
        // Halfway through, the arm has moved 3 of its 6 units from the shoulder at (0, 1, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 3), _arm.LocalPosition), 3);

        _engine.Advance(0.55f);
        // At 1.05 s the clip is over and the arm is on its way back, so it is at neither end.
        Assert.InRange(_arm.LocalPosition.Z, 0.5f, 5.5f);

        _engine.Advance(2);
        Assert.Equal(("Move", Shoulder), (_animator.StateName, _arm.LocalPosition));
        Assert.Equal(["Action", "Done"], _events.Heard);
    }

    [Fact]
    public void AnInterruptedClipFiresNoMoreAndALastingConditionDoesNotRestartItsState()
    {
        Trigger("Attack");
        _engine.Advance(0.4f);
        // Interrupts the swing at 0.4 s, before its "Action" at 0.5 s.
        _animator.SetInteger(Animator.Hash("Death"), 2);
        _engine.Advance(0.4f);
        Assert.Empty(_events.Heard);

        _engine.Advance(3);
        // "Death" is still 2, yet the events came only once: Fall was not entered again, and holds
        // its last pose at Z 6.
        Assert.Equal(["Action", "Done"], _events.Heard);
        Assert.Equal(("Fall", 6), (_animator.StateName, _arm.LocalPosition.Z));

        Trigger("Attack");
        _engine.Step();
        Assert.Equal("Swing", _animator.StateName);
    }

    [Fact]
    public void ATriggerWaitsForAnUninterruptibleStateToEnd()
    {
        Trigger("Dig");
        _engine.Step();
        // Asked for one frame into the one-second Dig. The trigger must be kept until Dig ends,
        // not dropped.
        Trigger("Attack");
        _engine.Advance(0.9f);
        Assert.Equal("Dig", _animator.StateName);

        _engine.Advance(0.2f);
        Assert.Equal("Swing", _animator.StateName);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(3, 4)]
    public void ABlendSettlesOnItsParameterWithoutAllocating(float speed, float shift)
    {
        // The blend runs from 0 to 4 units as the speed goes from 0 to 1: 0.25 gives 1, while -1
        // and 3 are held to the ends.
        _animator.SetFloat(Animator.Hash("Speed"), speed);
        // Lets the blend settle and first-use allocations happen before the measured second.
        _engine.Advance(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _engine.Advance(1);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(shift, _arm.LocalPosition.X, 3);
    }

    [Fact]
    public void DeactivationFromAnEventResetsStateParametersAndPose()
    {
        _animator.SetFloat(Animator.Hash("Speed"), 1);
        _engine.Advance(1);
        _events.Reaction = _ => _animator.SceneObject.IsActive = false;
        _animator.SetBool(Animator.Hash("Chopping"), true);
        // Long enough to pass "Hit" at 0.05 s as well, so hearing only "Start" shows that the rest
        // of the frame's events were dropped.
        Engine.Step(0.06f);
        _animator.SceneObject.IsActive = true;
        _engine.Advance(1);

        Assert.Equal(["Start"], _events.Heard);
        // Had the parameters survived, the animator would be chopping again, or the arm would
        // stand 4 units along X.
        Assert.Equal(("Move", Shoulder), (_animator.StateName, _arm.LocalPosition));
    }

    [Fact]
    public void OutOfSightEventsRunButPartsStayStill()
    {
        new SceneObject("Camera", new Vector3(500, 0, 0)) { new Camera() }.Spawn();
        _animator.Speed = 2;
        Trigger("Attack");
        // At double speed this is 0.6 of the swing, past "Action" but short of "Done"; a visible
        // arm would have moved 3.6 units.
        _engine.Advance(0.3f);

        Assert.Equal(["Action"], _events.Heard);
        Assert.Equal(Shoulder, _arm.LocalPosition);
    }

    [Fact]
    public void OnlyAnUnscaledAnimatorPlaysInAPauseAndItCanDriveANumber()
    {
        var zoom = PartProperty.Number<Camera>(
            camera => camera.FieldOfView,
            (camera, value) => camera.FieldOfView = value
        );
        var clip = AnimationClip.Once("Shows", 1).Drive(AnimationClip.Self, zoom, (0, 10), (1, 50));
        var lens = new Camera();
        new SceneObject("Screen")
        {
            lens,
            new Animator(AnimatorController.Playing(clip)) { IsUnscaled = true },
        }.Spawn();
        Time.Scale = 0;
        // The fixture's animator follows scaled time, so this trigger must have no effect while
        // the scale is 0.
        Trigger("Attack");
        _engine.Advance(1.1f);

        Assert.Equal((50, "Move"), (lens.FieldOfView, _animator.StateName));
    }

    [Fact]
    public void APlayedClipEndsOnItsLastKeyAndThenLeavesTheObjectAlone()
    {
        var intro = AnimationClip
            .Once("Intro", 1)
            .Place(AnimationClip.Self, (0, 0, 0, -9), (1, 0, 0, -2))
            .Face(AnimationClip.Self, (0, 0, 90, 0))
            .Event(1, "Landed");
        var (player, events) = (new ClipPlayer(intro), new EventLog());
        var raft = new SceneObject("Raft", new Vector3(7)) { player, events }.Spawn();
        player.Play("Intro");
        _engine.Advance(1.1f);
        // Place sets the position outright, unlike Move, so nothing remains of the start at (7, 7,
        // 7).
        Assert.Equal((new Vector3(0, 0, -2), Rotations.Euler(0, 90, 0)), (raft.Position, raft.Rotation));

        // A player that went on writing its last key would pull the raft back.
        raft.Position = Vector3.One;
        _engine.Advance(1);
        Assert.Equal(Vector3.One, raft.Position);
        Assert.Equal(["Landed"], events.Heard);
    }

    [Fact]
    public void ALoopLeadsFromItsLastKeyBackToItsFirst()
    {
        var bob = AnimationClip.Loop("Bob", 1).Scale(AnimationClip.Self, (0, 1), (0.5f, 3));
        var buoy = new SceneObject("Buoy") { new Animator(AnimatorController.Playing(bob)) }.Spawn();
        // Halfway between the key of 3 at 0.5 and the return to 1 at the loop's end, which gives
        // 2.
        _engine.Advance(0.75f);

        Assert.Equal(2, buoy.LocalScale.Y, 3);
    }

    [Fact]
    public void AuthoringMistakesNameTheirCulprit()
    {
        // Key times are fractions, so 1.5 is out of range even though Idle lasts 2 seconds.
        Assert.Contains("Arm", Assert.Throws<ArgumentException>(() => Idle.Turn("Arm", (0, 0), (1.5f, 9))).Message);
        // No state is called "Sleep", which only Build can tell, as states may be added in any
        // order.
        var builder = new ControllerBuilder().State(Idle).FromAny("Sleep", When.Ended);
        Assert.Contains("Sleep", Assert.Throws<InvalidOperationException>(builder.Build).Message);
    }

    private void Trigger(string name) => _animator.SetTrigger(Animator.Hash(name));
}
