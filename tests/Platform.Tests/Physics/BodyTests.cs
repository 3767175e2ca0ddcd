/*
 * Checks how rigid bodies move, stop, slide, ride and get drawn among the shapes that Props
 * spawns. Tests build the ground and walls first, then move a body by Velocity, by MoveTo or by
 * Drive, and compare its place after a known number of fixed steps. The expected distances rest on
 * a fixed step of 0.02 seconds, so 50 steps are one second. The engine belongs to the instance,
 * and xUnit makes one per test.
 */
using Platform.Physics;
using static Platform.Tests.Physics.Props;

namespace Platform.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0, 6)]
    [InlineData(0, 20)]
    [InlineData(700, 6)]
    public void HeroCrossesSeamsWithoutHopOrDelay(float x, float speed)
    {
        Chunk(x);
        Chunk(x + 14, 1);
        // Five tiles, each 2 long, carry on from x + 21 to x + 31 with their tops at ground
        // height. The first overlaps the end of the second chunk.
        for (var tile = 0; tile < 5; tile++)
            Box(new Vector3(x + 22 + 2 * tile, GroundHeight - 0.5f, 0), new Vector3(2, 1, 4));
        var hero = Hero(x, 0, keepsFooting: true);

        hero.Drive(
            Vector3.UnitX * speed,
            (int)(1500 / speed),
            () => Assert.Equal(GroundHeight, hero.Position.Y, 0.003f)
        );

        AssertNear(OnGround(x + 30, 0), hero.Position, 0.02f);
    }

    [Fact]
    public void DroppedBodyLandsAndThenLiesExactlyStill()
    {
        Chunk();
        var hero = Hero(1, 2);
        hero.Position += Vector3.UnitY * 5;
        FixedSteps(100);
        AssertNear(OnGround(1, 2), hero.Position, 0.001f);

        var pose = hero.SceneObject.PoseVersion;
        FixedSteps(100);
        // An unchanged PoseVersion is stricter than an equal position: a resting body must not
        // have its pose written at all.
        Assert.Equal((pose, Vector3.Zero), (hero.SceneObject.PoseVersion, hero.Velocity));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(40)]
    public void HeroSlidesAlongAThinWallOfManyPiecesAtFullSpeed(float speedIntoWall)
    {
        Chunk();
        // Fifteen boxes side by side give the wall a joint at every unit, where a sliding body
        // could catch.
        for (var x = -7; x <= 7; x++)
            Box(new Vector3(x, 2, 1), new Vector3(1, 3, 0.1f));
        var hero = Hero(-5, 0);

        // At 40 each step asks for 0.8 into a wall only 0.1 thick, so a body that was merely
        // placed at its target could get through.
        hero.Drive(new Vector3(5, 0, speedIntoWall), 100);

        // X still covers its full 5 * 2 = 10, while Z stops at the wall's near face, 0.95, less
        // the radius.
        AssertNear(OnGround(5, 0.95f - HeroRadius), hero.Position, 0.1f);
    }

    [Fact]
    public void VelocityPersistsUntilAWallStopsIt()
    {
        Chunk();
        Box(new Vector3(6, 2, 0), new Vector3(1, 3, 9));
        var hero = Hero(-5, 0);

        hero.Velocity = Vector3.UnitX * 8;
        FixedSteps(50);
        // Compared exactly: neither the ground nor time may wear the velocity down.
        Assert.Equal(Vector3.UnitX * 8, hero.Velocity);
        AssertNear(OnGround(3, 0), hero.Position);

        FixedSteps(50);
        AssertNear(Vector3.Zero, hero.Velocity);
        // The wall's face is at 5.5. Unstopped, the second 50 steps would have led to 11.
        AssertNear(OnGround(5.5f - HeroRadius, 0), hero.Position);
    }

    [Fact]
    public void MoveIsReadableAtOnceAndAClampShortensItWithoutTeleporting()
    {
        Box(Vector3.UnitX * 2, Vector3.One);
        var ball = Ball(Vector3.Zero, BodyKind.Dynamic);

        ball.MoveTo(Vector3.UnitX * 4);
        Assert.Equal(Vector3.UnitX * 4, ball.Position);
        // With a move pending, writing Position changes the move's target. A teleport would have
        // put the ball at 3, beyond the box.
        ball.Position = Vector3.UnitX * 3;
        FixedSteps();

        // The box's face at 1.5 less the ball's radius of 0.25.
        AssertNear(Vector3.UnitX * 1.25f, ball.Position);
    }

    [Fact]
    public void LocksStopMovesButNotTeleportsWhichCancelAPendingMove()
    {
        Box(Vector3.UnitX * 5, Vector3.One);
        var ball = Ball(Vector3.Zero, BodyKind.Dynamic);
        ball.PositionLocks = Axes.X | Axes.Y;
        ball.Drive(Vector3.One, 50);
        // One second at (1, 1, 1) gets through on Z only, as X and Y are locked.
        AssertNear(Vector3.UnitZ, ball.Position);

        ball.MoveTo(Vector3.UnitZ * 2);
        // Writing the scene object's position, unlike the body's, teleports. It ignores the X lock
        // and the box at 5 and drops the pending move, so Z ends at 0 and not at 2.
        ball.SceneObject.Position = Vector3.UnitX * 10;
        FixedSteps(3);

        Assert.Equal(Vector3.UnitX * 10, ball.Position);
        Assert.Throws<ArgumentException>(() => ball.MoveTo(new Vector3(float.NaN)));
    }

    [Fact]
    public void SeatedHeroRidesTheRaftWithoutTouchingItAndRaisesHisOwnTriggers()
    {
        Spawn(new Vector3(5, 0, 0), new SphereCollider { Radius = 0.3f, IsTrigger = true });
        var (raft, hero) = (Raft(-Vector3.UnitY), Hero(0, 0));
        var (raftLog, heroLog) = (ContactLog.On(raft), ContactLog.On(hero));
        hero.SceneObject.SetParent(raft.SceneObject);
        // Puts the hero at the raft's origin, inside its collider, where two unrelated bodies
        // would collide.
        hero.SceneObject.LocalPosition = Vector3.Zero;
        hero.Kind = BodyKind.Kinematic;
        // A seated body must ignore its own velocity: the end position below is the raft's travel
        // alone, 5 * 2 = 10.
        hero.Velocity = Vector3.One;

        raft.Drive(Vector3.UnitX * 5, 100);

        AssertNear(new Vector3(10, -1, 0), hero.Position);
        Assert.Empty(raftLog.Collisions.Concat(heroLog.Collisions));
        // The raft's top is at -0.75 and the trigger's lowest point at -0.3, so only the hero
        // reaches it.
        Assert.Empty(raftLog.Triggers);
        Assert.Equal((ContactPhase.Enter, ContactPhase.Exit), (heroLog.Triggers[0], heroLog.Triggers[^1]));
    }

    [Fact]
    public void RaftRammingTheShoreFromAnySideStaysOutAndKeepsReportingIt()
    {
        Chunk(150, -90);
        Chunk(162, -84);
        var island = new Vector3(156, -1, -87);
        var found = new Collider[1];
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            var heading = Rotations.Yaw(degrees);
            // Starts 20 from the island's centre and heads straight for it, so each heading meets
            // a different stretch of shore.
            var raft = Raft(island - heading.Rotate(Vector3.UnitZ) * 20);
            // Degrees go up in threes, so the extra yaw runs through 0, 30, 20 and 10. The raft
            // thus strikes with corners as well as with its flat front.
            raft.Rotation = heading * Rotations.Yaw(degrees % 4 * 10);
            var log = ContactLog.On(raft);
            for (var step = 0; step < 150 && log.Collisions.Count < 20; step++)
                raft.Drive(heading.Rotate(Vector3.UnitZ) * 10, 1);
            // Only the five undriven steps that follow count, to show that contact is still
            // reported once the raft has stopped pushing.
            log.Collisions.Clear();
            FixedSteps(5);

            Assert.True(
                log.Collisions.Count(c => c.Phase == ContactPhase.Stay) >= 5,
                $"Lost touch at {degrees} degrees."
            );
            // The raft must be gone before the overlap query, which would find its own collider
            // otherwise.
            raft.SceneObject.DestroyNow();
            Assert.Equal(
                0,
                PhysicsQuery.OverlapBox(
                    raft.Position,
                    new Vector3(0.97f, 0.2f, 1.47f),
                    raft.Rotation,
                    LayerMask.All,
                    found
                )
            );
            Assert.All(
                log.Collisions.Select(c => c.Collision),
                shore =>
                {
                    Assert.Equal(0, shore.Normal.Y, 0.02f);
                    // The normal points from the shore to the raft. Half a unit against it, a ray
                    // from above has to hit land, which proves that the point lies on the real
                    // edge.
                    var ashore = shore.Point - shore.Normal * 0.5f + Vector3.UnitY * 10;
                    Assert.True(PhysicsQuery.Raycast(ashore, -Vector3.UnitY, 20, LayerMask.All, out _));
                }
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WalkerShovesTheHeroNeitherOffTheLandNorThroughAWall(bool hasWall)
    {
        Box(new Vector3(0, GroundHeight - 1, 0), new Vector3(10, 2, 10));
        if (hasWall)
            Box(new Vector3(4, 2, 0), new Vector3(0.1f, 3, 30));
        var hero = Hero(3, 0, keepsFooting: true);
        var walker = Hero(1, 0);
        walker.Kind = BodyKind.Kinematic;

        // The walker heads for 9, far past the hero. The hero may be pushed to the wall's face
        // less his radius, 3.95 - 0.4 = 3.55, or to the platform's edge at 5.
        walker.Drive(Vector3.UnitX * 4, 100, () => Assert.InRange(hero.Position.X, 0, hasWall ? 3.56f : 5));

        Assert.Equal(GroundHeight, hero.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.7f)]
    public void HeroEdgesOutOfAHouseThatAppearsAroundHim(float x)
    {
        Chunk();
        var hero = Hero(x, 0);
        Box(OnGround(0, 0) + Vector3.UnitY * 2.5f, new Vector3(6, 5, 6));

        FixedSteps(20);

        Assert.Equal(GroundHeight, hero.Position.Y, 0.01f);
        // From the centre no side is nearest, so the larger of the two offsets is taken. One of
        // them must be the half width 3 plus the radius.
        Assert.Equal(3 + HeroRadius, MathF.Max(MathF.Abs(hero.Position.X), MathF.Abs(hero.Position.Z)), 0.1f);
    }

    [Fact]
    public void BodyIsDrawnMovingEvenlyAtAnyFrameRateButTeleportsAtOnce()
    {
        var ball = Ball(Vector3.Zero, BodyKind.Dynamic);
        ball.Velocity = Vector3.UnitX * 10;
        FixedSteps();
        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.SceneObject.DrawPosition;
            // A frame of 0.007 is shorter than a fixed step, so some frames run no physics at all.
            // The drawn position must still advance by 10 * 0.007 in each.
            Engine.Step(0.007f);
            AssertNear(before + Vector3.UnitX * 0.07f, ball.SceneObject.DrawPosition, 0.001f);
        }

        // With no move pending, writing Position teleports, and the drawn position follows without
        // a step.
        ball.Position = Vector3.UnitZ * 50;
        AssertNear(Vector3.UnitZ * 50, ball.SceneObject.DrawPosition, 0.001f);
    }
}
