/*
 * Checks the state graph: how actions run in sequence, how conditions and events move an owner
 * between states, and when a graph must not run. Each test builds its states on the shared graph
 * first, then calls Own to spawn a walker that runs it, then steps the engine. Recorded actions
 * append their init, start and stop to one list, so the order of calls can be compared exactly.
 * Where an action's calls say nothing, the owner's current state is checked instead.
 */
using Platform.Graphs;
using Platform.Graphs.Tasks;

namespace Platform.Tests.Graphs;

public sealed class GraphTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Graph _graph = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AnOwnerIdlesUntilEnabledThenPassesInstantActionsWithinAFrame()
    {
        var pause = _graph.Variable<float>("pause");
        _graph
            .State("Work")
            .Do(Act("a"), Act("b"), new Delay { Seconds = pause }, Act("c", Outcome.Failure), Act("d"))
            .OnFailure(_graph.State("Failed"));
        var owner = Own(enable: false);
        // Values are set by the name given to Variable, and this works before the owner is
        // enabled.
        owner.Blackboard.Set("pause", 1f);
        _engine.Step(5);
        // Not even an init is recorded, so a disabled owner does not prepare its actions either.
        Assert.Empty(_calls);

        owner.IsEnabled = true;
        _engine.Step();
        // Actions that finish at once do not cost a frame each: both run in one step, until the
        // delay holds the sequence up.
        Assert.Equal(["init a", "start a", "stop a", "init b", "start b", "stop b"], _calls);

        _engine.Advance(0.9f);
        Assert.Equal("Work", owner.Current?.Name);
        // In total 1.1 seconds have passed, beyond the one-second pause. Action c runs and fails,
        // which ends the sequence before d and takes the failure transition.
        _engine.Advance(0.2f);
        Assert.Equal(("Failed", "stop c"), (owner.Current?.Name, _calls[^1]));
        Assert.Contains("pase", Assert.Throws<KeyNotFoundException>(() => owner.Blackboard.Set("pase", 1f)).Message);
    }

    [Fact]
    public void AnyStateComesFirstStopsTheRunningActionAndEntersOnce()
    {
        var isDead = _graph.Variable<bool>("dead");
        var (walk, alert, dead) = (_graph.State("Walk"), _graph.State("Alert"), _graph.State("Dead"));
        walk.Do(Act("walk", Outcome.Running)).OnEvent("Hurt", alert);
        dead.Do(Act("fall"));
        _graph.AnyState.When(new IsTrue(isDead), dead);
        var owner = Own();
        _engine.Step(3);
        owner.SendEvent("Hurt");
        // The event and the condition are both pending in the same step, so the transition of
        // AnyState has to win over that of the current state.
        isDead.Value = true;
        // The condition stays true for all five steps, yet the state is entered once; entering it
        // again would record a second start.
        _engine.Step(5);

        Assert.Equal(["init walk", "start walk", "stop walk", "init fall", "start fall", "stop fall"], _calls);
    }

    [Fact]
    public void AnEventThatNothingAwaitsIsDropped()
    {
        var (busy, ready, alert) = (_graph.State("Busy"), _graph.State("Ready"), _graph.State("Alert"));
        busy.When(new TimeInState { Seconds = 1 }, ready);
        ready.OnEvent("Hurt", alert);
        var owner = Own();
        // Sent while Busy has no transition for it. Two seconds cover one in Busy and one in
        // Ready, so an event kept in store would have led on to Alert.
        owner.SendEvent("Hurt");
        _engine.Advance(2);
        Assert.Same(ready, owner.Current);

        owner.SendEvent("Hurt");
        _engine.Step();
        Assert.Same(alert, owner.Current);
    }

    [Theory]
    [InlineData(2, false, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(4, false, false, false)]
    [InlineData(4, true, true, true)]
    public void ConditionsCombine(float distance, bool isHidden, bool isAngry, bool attacks)
    {
        // The height of 9 must not count: at distance 2 the straight line is about 9.2, well over
        // 3, yet the hero is near.
        var hero = new SceneObject("Hero", new Vector3(distance, 9, 0)).Spawn();
        // Being near only counts when not hidden, while anger is enough alone, as in the last row,
        // where the hero is both too far and hidden.
        var notices = new IsNearObject { Target = hero, Distance = 3 } & !new IsTrue(isHidden);
        _graph.State("Rest").When(notices | new IsTrue(isAngry), _graph.State("Attack"));
        var owner = Own();
        _engine.Step();

        Assert.Equal(attacks, owner.Current?.Name == "Attack");
    }

    [Fact]
    public void AnInitialisationErrorIsLoggedOnceAndFailsTheTaskEveryTime()
    {
        _graph.State("Try").Do(new Recorded("broken", Outcome.Success, _calls, "No provider!"), Act("next")).Repeat();
        Own();
        _engine.Step(5);

        // Five steps of a repeating state give one init and no start, and the next action is never
        // reached because the failure ends the sequence.
        Assert.Equal(["init broken"], _calls);
        Assert.Contains("No provider!", Assert.Single(_engine.TakeErrors()).Message);
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("subject ended")]
    [InlineData("parent about to go")]
    public void AGraphDoesNotTick(string reason)
    {
        _graph.State("Work").Do(Act("a"));
        var owner = Own();
        // Listing the walker inside the island makes it a child, so destroying the island concerns
        // the graph as well.
        var island = new SceneObject("Island") { owner.SceneObject }.Spawn();
        // Each case applies one reason only; the others are held at values that let the graph run.
        Time.Scale = reason == "paused" ? 0 : 1;
        owner.RunsWhile = () => reason != "subject ended";
        if (reason == "parent about to go")
            island.Destroy();
        _engine.Step(2);

        Assert.Empty(_calls);
    }

    private Recorded Act(string name, Outcome outcome = Outcome.Success) => new(name, outcome, _calls);

    /// <summary>
    /// The owner is given a delegate that returns the test's graph, so variables a test holds are
    /// the ones the owner reads.
    /// </summary>
    private GraphOwner Own(bool enable = true) =>
        new SceneObject("Walker").Spawn().Add(new GraphOwner(() => _graph) { IsEnabled = enable });

    private sealed class Recorded(string name, Outcome outcome, List<string> calls, string? error = null) : ActionTask
    {
        /// <summary>
        /// A returned text means the task cannot be used and becomes the logged error; null means
        /// it is ready.
        /// </summary>
        protected override string? Initialize()
        {
            calls.Add($"init {name}");
            return error;
        }

        protected override Outcome Start()
        {
            calls.Add($"start {name}");
            return outcome;
        }

        protected override void Stop() => calls.Add($"stop {name}");
    }
}
