/*
 * Checks graph tasks that act on a scene object over time: patrolling, moving to a position and
 * holding an animator flag. The constructor lays out a 40 by 40 navigation area and a walker with
 * an agent. Each test describes states on the shared graph, starts them with Run, and advances the
 * engine by times chosen to fall inside a known phase. Position, velocity or the animator's state
 * then shows what the task did.
 */
using Platform.Animation;
using Platform.Graphs;
using Platform.Graphs.Tasks;
using Platform.Navigation;
using Platform.Physics;

namespace Platform.Tests.Graphs;

public sealed class MovingTaskTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Graph _graph = new();
    private readonly SceneObject _walker;

    public MovingTaskTests()
    {
        new SceneObject("Land") { new NavigationArea { Footprint = Footprint.Rectangle(40, 40) } }.Spawn();
        _walker = new SceneObject("Walker") { new NavigationAgent() }.Spawn();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void APatrolGoesRoundItsPointsAndStopsDeadWhenInterrupted()
    {
        // The points are not spawned; the patrol only needs their positions.
        List<SceneObject> points = [new("East", new Vector3(4, 0, 0)), new("West", new Vector3(-4, 0, 0))];
        _graph
            .State("Patrol")
            .Do(new Patrol { Points = points, Speed = 4 }, new Delay { Seconds = 1 })
            .Repeat()
            .OnEvent("Hurt", _graph.State("Stand"));
        var owner = Run(_walker);
        // At speed 4 the first leg takes one second and the later legs of 8 units take two, each
        // followed by a one-second pause. The checks at 1.5, 4.5 and 7.5 seconds thus all fall
        // within a pause.
        foreach (var (seconds, x) in new[] { (1.5f, 4), (3, -4), (3, 4) })
        {
            _engine.Advance(seconds);
            Assert.InRange(_walker.Position.X, x - 0.2f, x + 0.2f);
        }

        // Now at 9 seconds, one second into the next leg, so the walker is under way when the
        // event comes.
        _engine.Advance(1.5f);
        Assert.NotEqual(Vector3.Zero, _walker.Get<NavigationAgent>().Velocity);
        owner.SendEvent("Hurt");
        _engine.Step();
        // One step after the event the agent stands still, so leaving the state must stop it
        // without slowing down first.
        Assert.Equal(Vector3.Zero, _walker.Get<NavigationAgent>().Velocity);
    }

    [Theory]
    [InlineData(true, "Arrived")]
    [InlineData(false, "Refused")]
    public void AMoveMayActOnAnotherObjectAndFailsWhenThatCannotGo(bool canGo, string state)
    {
        var boat = _graph.Variable<SceneObject?>("boat");
        _graph
            .State("Sail")
            .Do(
                new MoveToPosition
                {
                    On = boat,
                    Position = new Vector3(0, 0, 8),
                    KeepDistance = 2,
                }
            )
            .OnSuccess(_graph.State("Arrived"))
            .OnFailure(_graph.State("Refused"));
        // The graph runs on a passenger without an agent, so any movement must come from the
        // object named by On.
        var owner = Run(new SceneObject("Passenger").Spawn());
        owner.Blackboard.Set("boat", _walker);
        // A disabled agent stands for an object that cannot go; the move must then fail rather
        // than wait.
        _walker.Get<NavigationAgent>().IsEnabled = canGo;
        _engine.Advance(3);

        Assert.Equal(state, owner.Current?.Name);
        // The target at Z 8 less the kept distance of 2 leaves the walker at 6; a refused move
        // leaves it at 0.
        Assert.Equal(canGo ? 6 : 0, _walker.Position.Z, 0.2f);
    }

    [Fact]
    public void AHeldAnimatorFlagLastsUntilTheStateIsLeft()
    {
        // The controller plays Chop only while the flag Gathering is on, so the animator's state
        // shows whether the flag is held.
        var animator = _walker.Add(
            new Animator(
                new ControllerBuilder().State("Idle").While("Gathering", AnimationClip.Loop("Chop", 1)).Build()
            )
        );
        _graph
            .State("Mine")
            .Do(new SetAnimatorFlag("Gathering") { IsHeld = true })
            .When(new TimeInState { Seconds = 1 }, _graph.State("Rest"));
        Run(_walker);
        _engine.Advance(0.9f);
        Assert.Equal("Chop", animator.StateName);

        // At 1.1 seconds the one-second condition has moved the graph to Rest, and leaving Mine
        // must clear the flag.
        _engine.Advance(0.2f);
        Assert.Equal("Idle", animator.StateName);
    }

    /// <summary>
    /// The object must already be spawned by the caller, as the graph starts running on it enabled.
    /// </summary>
    private GraphOwner Run(SceneObject owner) => owner.Add(new GraphOwner(() => _graph) { IsEnabled = true });
}
