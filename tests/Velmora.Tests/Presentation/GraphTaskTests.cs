/*
 * Checks the game's own graph tasks and conditions by running them in a small state graph on one
 * agent object. A test first declares states and transitions on _graph, then Run puts a GraphOwner
 * on the agent, and stepping the game moves the graph along. Finish wraps this for a single
 * action. No test names a start state; each relies on the state it made first being entered first.
 */
using Platform.Graphs;
using Quorrel.Extensions.Prototypes;
using Velmora.Game.Common.GraphTasks;

namespace Velmora.Tests.Presentation;

public sealed class GraphTaskTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly SceneObject _agent = new SceneObject("Agent").Spawn();
    private readonly Graph _graph = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GraphFetchesAnEntityThenAddsChecksAndRemovesItsComponent()
    {
        var entity = _agent.Add(new EntityProvider { entity = _game.World.NewEntity() }).entity;
        var self = _graph.Variable<Entity>("self");
        var (tagging, untagging, done) = (_graph.State("Tagging"), _graph.State("Untagging"), _graph.State("Done"));
        // The order of the actions matters: the first fills self from the agent's provider, and
        // the second needs that value to know which entity to tag.
        tagging
            .Do(
                new SetEntityFromProvider { Provider = _agent, TargetEntity = self },
                new AddComp<LockedTag> { Entity = self, Component = new LockedTag() }
            )
            .OnSuccess(
                untagging,
                new CheckComp<LockedTag> { Entity = self } & new CheckCompProvided<LockedTag> { Go = _agent }
            );
        untagging
            .Do(new RemoveComp<LockedTag> { Entity = self })
            .OnSuccess(done, !new CheckComp<LockedTag> { Entity = self } & !new CheckCompProvided<LockedTag>());

        var owner = Run();
        _game.Step(5);

        Assert.Same(done, owner.Current);
        Assert.False(entity.HasComponent<LockedTag>());
    }

    [Fact]
    public void TasksWithoutALiveEntityOrAProviderSayWhyTheyFail()
    {
        // The agent has no EntityProvider here, so the action fails first. That failure makes the
        // graph test the transition's condition, which logs the second error for the default
        // entity.
        _graph
            .State("Start")
            .Do(new SetEntityFromProvider { Provider = _agent, TargetEntity = default })
            .OnFailure(_graph.State("Never"), new CheckComp<LockedTag> { Entity = default });

        Run();
        _game.Step(3);

        Assert.Collection(
            _game.TakeErrors(),
            error => Assert.EndsWith("Entity provider not found!", error.Message, StringComparison.Ordinal),
            error => Assert.EndsWith("Entity is not alive!", error.Message, StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData(10, true, 85, 90)]
    [InlineData(10, false, 1.9f, 1.92f)] // one frame at two radians a second
    [InlineData(0, true, 0, 0)] // straight overhead
    public void LookAtTurnsLevelTowardsItsTarget(float targetX, bool waits, float leastYaw, float mostYaw)
    {
        // The target is 8 units up, so a plain look would tilt the agent. The yaw to +X is 90
        // degrees. Without waiting, the action ends after one frame: 2 radians are about 114.6
        // degrees, and a sixtieth of that is 1.91. Straight overhead there is no level direction
        // to turn to, so the yaw stays 0.
        Finish(new LookAt { Target = new SceneObject("Target", new Vector3(targetX, 8, 0)), WaitActionFinish = waits });

        Assert.InRange(_agent.Rotation.ToEuler().Y, leastYaw, mostYaw);
        Assert.Equal(0, _agent.Forward.Y, tolerance: 1e-4f);
    }

    [Fact]
    public void RelativeTurnIsMeasuredFromWhereItsRunBegan()
    {
        _agent.Rotation = Rotations.Yaw(30);

        Finish(new RotateAtAngleRelatively { EulerAngles = new Vector3(0, 90, 0), WaitActionFinish = true });

        // 30 + 90 = 120, with room for the action to stop slightly short. A turn to an absolute 90
        // would fall outside the range.
        Assert.InRange(_agent.Rotation.ToEuler().Y, 115, 120);
    }

    private GraphOwner Run()
    {
        var owner = _agent.Add(new GraphOwner(() => _graph));
        owner.IsEnabled = true;
        return owner;
    }

    private void Finish(ActionTask task)
    {
        // The transition has no condition, so reaching "Done" means just that the task succeeded.
        _graph.State("Acting").Do(task).OnSuccess(_graph.State("Done"));
        var owner = Run();
        _game.AdvanceUntil(() => owner.Current?.Name == "Done");
    }
}
