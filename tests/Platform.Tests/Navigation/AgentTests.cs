/*
 * Walks navigation agents over spawned land, water and obstacles, and checks where they end up.
 * Tests place props with the helpers at the bottom, call SetDestination, then step frames by hand
 * or through Finish. xUnit builds a new instance per test, so each one gets a fresh engine, which
 * Dispose ends. Spawned objects join the engine's static state, not the field, so the helpers can
 * be static.
 */
using Platform.Navigation;
using Platform.Physics;
using static Platform.Tests.Physics.Props;

namespace Platform.Tests.Navigation;

public sealed class AgentTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AgentWalksFacingItsWayAndStopsDeadAtItsStoppingDistance()
    {
        Land();
        var agent = Walker(-5, 0);
        (agent.Speed, agent.StoppingDistance) = (4, 1);

        Assert.True(agent.SetDestination(OnGround(5, 0)));
        // Straight after SetDestination the path is still pending, yet RemainingDistance is
        // already positive. Finish depends on this, as its loop would otherwise end before the
        // first step.
        Assert.True(agent.IsPathPending && agent.RemainingDistance > 0);
        _engine.Advance(1);
        AssertNear(Vector3.UnitX * 4, agent.Velocity);
        AssertNear(Vector3.UnitX, agent.SceneObject.Forward);
        // One second at speed 4 brings the agent from -5 to -1, which leaves 6 to the goal at 5.
        Assert.Equal(6, agent.RemainingDistance, 0.01f);

        Finish(agent);
        AssertNear(OnGround(4, 0), agent.SceneObject.Position);
        // Turning an arrived agent by hand shows that it no longer steers: the rotation must
        // survive five more frames unchanged.
        agent.SceneObject.Rotation = Quaternion.Identity;
        _engine.Step(5);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (agent.Velocity, agent.SceneObject.Rotation));
    }

    [Fact]
    public void AgentReroutesAsAnObstacleComesAndGoes()
    {
        Land();
        var agent = Walker(-6, 0);
        agent.SetDestination(OnGround(6, 0));
        _engine.Step();
        var fence = Spawn(Vector3.Zero, new NavigationObstacle(new Vector3(10, 1, 1)));
        // Turned by 90 degrees, the 10 long fence lies along Z from -5 to 5, right across the
        // straight way.
        fence.SceneObject.Rotation = Rotations.Yaw(90);
        _engine.Step();
        // Around an end of the fence the way is at least 2 * sqrt(36 + 25), about 15.6, and
        // clearance adds to that. The straight way is 12.
        Assert.InRange(agent.RemainingDistance, 16, 18);

        fence.SceneObject.DestroyNow();
        _engine.Step();
        Assert.InRange(agent.RemainingDistance, 11, 12);
    }

    [Fact]
    public void CrowdFindsItsWayThroughAWoodKeepingClearOfEveryTree()
    {
        Land(600);
        Land(614);
        // The fixed seed gives the same wood on each run, so a failure can be repeated.
        var random = new Random(5);
        var trees = Enumerable
            .Range(0, 30)
            .Select(_ => OnGround(598 + random.NextSingle() * 18, random.NextSingle() * 14 - 7))
            .ToList();
        trees.ForEach(Tree);
        // Even walkers go from 595 to 619 and odd ones the other way, and every goal mirrors the
        // start's z. Walker 0 goes from z -4 to 4, so the paths cross inside the wood.
        var trips = Enumerable
            .Range(0, 20)
            .Select(i =>
                (
                    Agent: Walker(i % 2 == 0 ? 595 : 619, i * 0.4f - 4),
                    Goal: OnGround(i % 2 == 0 ? 619 : 595, 4 - i * 0.4f)
                )
            )
            .ToList();
        trips.ForEach(trip => trip.Agent.SetDestination(trip.Goal));

        for (var frame = 0; frame < 800; frame++)
        {
            _engine.Step();
            // Checked on every frame, as a walker might cut through a tree and still arrive.
            // Trunks have radius 0.5, so 0.8 from the centre leaves at least 0.3 of clearance.
            Assert.True(
                trips.Min(trip => trees.Min(tree => Vector3.Distance(tree, trip.Agent.SceneObject.Position))) > 0.8f
            );
        }

        Assert.All(trips, trip => AssertNear(trip.Goal, trip.Agent.SceneObject.Position));
    }

    [Fact]
    public void BlockedDestinationSnapsToTheNearSideAndAnAgentLeavesWhatGrewOnIt()
    {
        Land();
        var agent = Walker(-5, 0);
        // This tree stands on the agent itself, so the agent has to leave a blocked spot before it
        // can walk at all.
        Tree(OnGround(-5, 0));
        Tree(OnGround(3, 0));

        agent.SetDestination(OnGround(3, 0));
        Finish(agent);

        // The trunk's near edge is at 2.5. The agent must stop short of it, between about 1.4 and
        // 2.4, and not on the far side.
        AssertNear(OnGround(1.9f, 0), agent.SceneObject.Position, 0.5f);
    }

    [Fact]
    public void UnreachableLandIsApproachedUntilAChunkOpensTheWay()
    {
        Land();
        // The chunks reach 8 from their centres along X, so the gap runs from 8 to 20. The chunk
        // added later at 14 covers 6 to 22 and overlaps both.
        Land(28);
        var agent = Walker(0, 0);
        agent.SetDestination(OnGround(28, 0));
        Finish(agent);
        Assert.InRange(agent.SceneObject.Position.X, 7, 7.8f);

        Land(14);
        agent.SetDestination(OnGround(28, 0));
        Finish(agent);
        AssertNear(OnGround(28, 0), agent.SceneObject.Position);
    }

    [Fact]
    public void RoomsThatOnlyAbutAreJoinedUnlessADoorBlocksThem()
    {
        Spawn(Vector3.Zero, new NavigationArea { Footprint = Footprint.Rectangle(10, 10) });
        // The room ends at x 5, exactly where this corridor begins, so the two share an edge but
        // no area.
        Spawn(Vector3.UnitX * 10, new NavigationArea { Footprint = Footprint.Rectangle(10, 2) });
        // The door covers x 6.5 to 7.5 and the corridor's whole width, z -1 to 1, which leaves no
        // way past it.
        var door = Spawn(Vector3.UnitX * 7, new NavigationObstacle(new Vector3(1, 1, 2)));
        var agent = Walker(0, 4);
        agent.SetDestination(OnGround(13, 0));
        Finish(agent);
        // The agent may cross the seam at 5 but has to stop in front of the door.
        Assert.InRange(agent.SceneObject.Position.X, 5, 6.2f);

        door.SceneObject.Position = Vector3.UnitZ * 50;
        agent.SetDestination(OnGround(13, 0));
        Finish(agent);
        AssertNear(OnGround(13, 0), agent.SceneObject.Position);
    }

    [Fact]
    public void BoatSailsAroundLandWhileWalkersAreRefusedAtSea()
    {
        Land();
        Spawn(Vector3.Zero, new NavigationArea { Terrain = Terrain.Water, Footprint = Footprint.Rectangle(300, 300) });
        // The same outline that is land for walkers is cut out of the water, so the straight line
        // through the origin is closed to the boat.
        Spawn(Vector3.Zero, new NavigationObstacle(ChunkOutline) { Terrain = Terrain.Water });
        var boat = Spawn(new Vector3(-40, -1, 0), new NavigationAgent { Terrain = Terrain.Water, Speed = 10 });

        Assert.False(Walker(-40, 0).SetDestination(OnGround(0, 0)));
        boat.SetDestination(new Vector3(40, 0, 0));
        // Watched after every frame. Length includes the boat's height of -1, so the limit keeps
        // it about 8.74 from the centre on the map.
        Finish(boat, () => Assert.True(boat.SceneObject.Position.Length() > 8.8f));

        // The goal was given at height 0 but the boat ends at -1: an agent keeps its own height.
        AssertNear(new Vector3(40, -1, 0), boat.SceneObject.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClearedOrDisabledAgentStopsAtOnceAndLaterSetsOutFromWhereItWasPut(bool disable)
    {
        Land();
        Land(150);
        var agent = Walker(0, 0);
        agent.SetDestination(OnGround(5, 5));
        _engine.Step(10);

        if (disable)
            agent.IsEnabled = false;
        else
            agent.ClearPath();
        // Both ways stop the agent without another step, but only the disabled one is off the
        // mesh.
        Assert.Equal((Vector3.Zero, !disable), (agent.Velocity, agent.IsOnMesh));
        // The chunks at 0 and 150 do not touch, so reaching 153 later is possible only if the new
        // path starts from here and not from where the agent stopped.
        agent.SceneObject.Position = OnGround(150, 0);
        _engine.Step(10);
        Assert.Equal(OnGround(150, 0), agent.SceneObject.Position);

        // Changes nothing in the case that only cleared the path.
        agent.IsEnabled = true;
        agent.SetDestination(OnGround(153, 0));
        Finish(agent);
        AssertNear(OnGround(153, 0), agent.SceneObject.Position);
    }

    private static void Land(float x = 0) => Spawn(Vector3.UnitX * x, new NavigationArea { Footprint = ChunkOutline });

    private static void Tree(Vector3 position) => Spawn(position, new NavigationObstacle(Footprint.Circle(0.5f)));

    private static NavigationAgent Walker(float x, float z) => Spawn(OnGround(x, z), new NavigationAgent());

    /// <summary>
    /// Steps until the agent is within its stopping distance, then requires it to stand exactly
    /// still. Call it after SetDestination; for an agent that has already arrived it runs no frame
    /// and never calls afterFrame. The limit of 1000 frames turns an endless walk into a failure.
    /// </summary>
    private void Finish(NavigationAgent agent, Action? afterFrame = null)
    {
        for (var frame = 0; agent.RemainingDistance > agent.StoppingDistance; frame++)
        {
            Assert.True(frame < 1000, "The agent never arrived.");
            _engine.Step();
            afterFrame?.Invoke();
        }
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }
}
