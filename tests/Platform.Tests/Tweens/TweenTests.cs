/*
 * Drives tweens and sequences by advancing a test engine's clock, then checks positions, scales
 * and the callbacks that ran. Nothing moves when a tween is made: it is queued and takes effect
 * during later engine updates. Each test works on one spawned object and a list of calls, which
 * Note fills in the order in which callbacks run. TweenRunner.Count shows whether finished or
 * killed tweens are gone.
 */
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _engine = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine exists before the object is
    /// spawned.
    /// </summary>
    private readonly SceneObject _thing = new SceneObject("Thing").Spawn();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void EveryEaseButTheStepRunsFromNoughtToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
    }

    [Fact]
    public void ATweenReadsItsStartWhenItBeginsAndGoesOnWhileItsTargetIsInactive()
    {
        _thing
            .MoveTo(new Vector3(10, 0, 0), 1)
            .WithEase(Ease.Linear)
            .OnComplete(Note("first"))
            .OnComplete(Note("second"));
        // Set after the tween was made but before its first update, so it starts at 6. Half way
        // from 6 to 10 is 8.
        _thing.Position = new Vector3(6, 0, 0);
        _thing.IsActive = false;
        _engine.Advance(0.5f);
        Assert.Equal(8, _thing.Position.X, 3);

        _engine.Advance(1);
        Assert.Equal((10, 0), (_thing.Position.X, TweenRunner.Count));
        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void AnEmptySequenceCompletesAtTheNextUpdateEvenWhenMadeDuringOne()
    {
        // The inner sequence is made while the outer one completes in an update, so it must wait
        // for the following update and not finish in the same one.
        new Sequence().OnComplete(() => new Sequence().OnComplete(Note("inner"))).OnComplete(Note("outer"));
        Assert.Empty(_calls);
        _engine.Step();
        Assert.Equal(["outer"], _calls);
        _engine.Step();
        Assert.Equal(["outer", "inner"], _calls);
    }

    [Fact]
    public void ASequenceKeepsItsTimelineAndItsLateUnscaledFlagCoversItsParts()
    {
        // The timeline is a 0.2 wait, growth until 0.5, a call at 0.5, a wait until 1.0 and growth
        // until 1.4. Insert puts its part at 0 without moving the others. Pausing a part has no
        // effect once the sequence runs it.
        var sequence = new Sequence(_thing)
            .Wait(0.2f)
            .Append(_thing.ScaleTo(2, 0.3f).Pause().OnComplete(Note("grown")))
            .Call(Note("between"))
            .Wait(0.5f)
            .Append(_thing.ScaleTo(4, 0.4f).WithEase(Ease.Linear))
            .Insert(0, new Sequence().Call(Note("at once")));
        Time.Scale = 0;
        _engine.Advance(1);
        Assert.Empty(_calls);

        sequence.Unscaled();
        // At 1.2 the last part is half way from 2 to 4, which gives 3.
        _engine.Advance(1.2f);
        Assert.Equal(1.4f, sequence.TotalDuration, 4);
        Assert.Equal(3, _thing.LocalScale.X, 3);
        Assert.Equal(["at once", "grown", "between"], _calls);
    }

    /// <summary>
    /// One pass takes a second. At 1.25 a restart has climbed again to 1 and made its second call,
    /// while a run back has come down from 4 to 3 without calling. At 2.25 the yoyo is climbing
    /// again, and its call at the start has run twice.
    /// </summary>
    [Theory]
    [InlineData(false, 1.25f, 1, 2)]
    [InlineData(true, 1.25f, 3, 1)]
    [InlineData(true, 2.25f, 1, 2)]
    public void ALoopingSequenceRestartsOrRunsBack(bool yoYo, float seconds, float height, int calls)
    {
        new Sequence()
            .Call(Note("pass"))
            .Append(_thing.MoveLocalTo(new Vector3(0, 4, 0), 1).WithEase(Ease.Linear))
            .LoopForever(yoYo);
        _engine.Advance(seconds);

        Assert.Equal(height, _thing.Position.Y, 3);
        Assert.Equal(calls, _calls.Count);
    }

    [Theory]
    [InlineData("kill", 1, 0)]
    [InlineData("destroy", 1, 0)]
    [InlineData("complete", 5, 2)]
    public void OnlyCompletingAKilledTweenFinishesItsWork(string how, float scale, int calls)
    {
        var sequence = new Sequence(_thing)
            .Wait(1)
            .Append(_thing.ScaleTo(5, 1))
            .Call(Note("part"))
            .OnComplete(Note("whole"));
        // One step begins the sequence, which is still in its first wait when it is killed, so the
        // scale has not changed yet.
        _engine.Step();
        if (how == "destroy")
            _thing.Destroy();
        else
            _thing.KillTweens(complete: how == "complete");
        // Runs past the full two seconds, to show that nothing killed goes on later.
        _engine.Advance(3);

        Assert.Equal(
            (scale, calls, false, 0),
            (_thing.LocalScale.X, _calls.Count, sequence.IsAlive, TweenRunner.Count)
        );
    }

    [Fact]
    public void ACallbackMayKillItsOwnSequenceOrThrow()
    {
        // The first callback ends the sequence it belongs to, so neither the next call nor the
        // completion may follow.
        new Sequence(_thing).Call(() => _thing.KillTweens()).Call(Note("never")).OnComplete(Note("never"));
        _engine.Step();
        // A tween of zero seconds completes at its first update. The exception must not stop the
        // second callback, and the logged error names the object.
        _thing.ScaleTo(2, 0).OnComplete(() => throw new InvalidOperationException()).OnComplete(Note("after"));
        _engine.Step(2);

        Assert.Equal(["after"], _calls);
        Assert.Contains("Thing", Assert.Single(_engine.TakeErrors()).Message);
    }

    /// <summary>
    /// With 0 the target is the start itself, and the object must still rise and come down.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(7.3f)]
    public void AJumpPeaksHalfWayAndEndsExactlyOnItsTarget(float x)
    {
        _thing.JumpTo(new Vector3(x, 0, 0), height: 3, jumps: 1, seconds: 0.5f);
        _engine.Advance(0.25f);
        Assert.Equal(3, _thing.Position.Y, 3);

        _engine.Advance(0.3f);
        // Compared exactly, although the clock has run 0.05 past the end: the last update has to
        // set the target itself.
        Assert.Equal(new Vector3(x, 0, 0), _thing.Position);
    }

    [Fact]
    public void PunchesReturnToTheStartWhenTheyOverlapOrAreKilled()
    {
        var punch = new Punch(new Vector3(0.5f), Seconds: 0.5f);
        for (var i = 0; i < 5; i++)
        {
            _thing.PunchScale(punch);
            _engine.Step(3);
            // If each new punch started from the current scale, they would add up to 2 and beyond.
            // It must stay at 1 + 0.5 on all five rounds.
            Assert.Equal(1.5f, _thing.LocalScale.X, 2);
        }

        _engine.Advance(1);
        Assert.Equal(Vector3.One, _thing.LocalScale);

        new Sequence(_thing).Append(_thing.PunchPosition(punch));
        _engine.Step(3);
        // The punch is cut off midway inside a sequence, and killing it has to put the position
        // back.
        _thing.KillTweens();
        Assert.Equal(Vector3.Zero, _thing.Position);
    }

    /// <summary>
    /// Returns an action, so the name is added when the callback runs and not when the tween is set
    /// up.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
