/*
 * Checks which contacts the engine reports, to whom and in what order. Tests spawn zones, walls
 * and balls from Props, attach a ContactLog to those that should listen, run fixed steps and
 * compare the recorded phases. A contact gives Enter on its first step, Stay on each later one and
 * Exit on the step after it ends. Layer rules are static engine state, and a new boot resets them.
 */
using Platform.Physics;
using static Platform.Physics.ContactPhase;
using static Platform.Tests.Physics.Props;

namespace Platform.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(BodyKind.Dynamic, false)]
    [InlineData(BodyKind.Kinematic, false)]
    [InlineData(BodyKind.Kinematic, true)]
    public void BothSidesOfATriggerHearEnterStayAndExit(BodyKind kind, bool zoneHasBody)
    {
        var (zone, ball) = (Zone(), Ball(Vector3.Zero, kind));
        if (zoneHasBody)
            zone.SceneObject.Add(new RigidBody { Kind = BodyKind.Kinematic });
        ContactLog[] logs = [ContactLog.On(zone), ContactLog.On(ball)];

        FixedSteps(3);
        ball.Position = Vector3.UnitX * 9;
        FixedSteps(3);

        // Three steps give Enter, Stay, Stay. After the move the first step gives Exit and the
        // other two nothing.
        Assert.All(logs, log => Assert.Equal([Enter, Stay, Stay, Exit], log.Triggers));
    }

    [Fact]
    public void GrowingOrEnablingEntersAndDisablingOrDestroyingSendsNoExit()
    {
        var zone = Zone();
        var log = ContactLog.On(Ball(Vector3.UnitX * 3, BodyKind.Dynamic));
        FixedSteps();

        // The ball's near side is at 2.75, outside radius 1 and inside radius 4, so the zone
        // reaches it without anything moving.
        zone.Radius = 4;
        FixedSteps();
        zone.IsEnabled = false;
        FixedSteps();
        // A second Enter, not a Stay, shows that disabling made the engine forget the contact,
        // though no Exit was sent.
        zone.IsEnabled = true;
        FixedSteps();
        zone.SceneObject.DestroyNow();
        FixedSteps();

        Assert.Equal([Enter, Enter], log.Triggers);
    }

    [Fact]
    public void HandlerMayQueryDestroyAndThrow()
    {
        var (first, second, third) = (Zone(), Zone(), Zone());
        var log = ContactLog.On(Ball(Vector3.Zero, BodyKind.Dynamic));
        var thirdLog = ContactLog.On(third);
        // Runs in the middle of contact delivery, when all three zones hold the ball. It removes
        // the next zone and its own, so those must drop out while the third is still served.
        ContactLog.On(first).Reaction = () =>
        {
            second.SceneObject.DestroyNow();
            first.SceneObject.IsActive = false;
            PhysicsQuery.OverlapSphere(Vector3.Zero, 5, LayerMask.All, new Collider[4]);
            throw new InvalidOperationException();
        };

        FixedSteps(2);

        // One error for two steps: the first zone is inactive by the second step, so its handler
        // runs only once.
        Assert.Single(_engine.TakeErrors());
        // Enter from the first and third zones, then Stay from the third. The second was destroyed
        // before its turn.
        Assert.Equal([Enter, Enter, Stay], log.Triggers);
        Assert.Equal([Enter, Stay], thirdLog.Triggers);
    }

    [Fact]
    public void CollisionNamesTheOtherColliderWithANormalTowardUs()
    {
        var wall = Box(Vector3.UnitX * 2, Vector3.One);
        var ball = Ball(Vector3.Zero, BodyKind.Dynamic);
        var (wallLog, ballLog) = (ContactLog.On(wall), ContactLog.On(ball));

        // Asks for 100 * 0.02 = 2 in a single step, which would end at the wall's centre. The wall
        // stops the ball at its face instead.
        ball.Drive(Vector3.UnitX * 100, 1);
        FixedSteps();
        ball.Drive(-Vector3.UnitX * 100, 1);

        Assert.Equal([Enter, Stay, Exit], ballLog.Collisions.Select(c => c.Phase));
        var (ours, theirs) = (ballLog.Collisions[0].Collision, wallLog.Collisions[0].Collision);
        Assert.Equal((wall.SceneObject, ball.SceneObject), (ours.Other, theirs.Other));
        AssertNear(Vector3.UnitX * 1.5f, ours.Point);
        // The normal points from the other object to the listener, so the two logs hold opposite
        // normals for one contact.
        AssertNear(-Vector3.UnitX, ours.Normal);
        AssertNear(Vector3.UnitX, theirs.Normal);
    }

    [Fact]
    public void ProjectileReportsWhatItPassedNearestFirstAndPushesNothing()
    {
        const int Shots = 3,
            Friends = 4;
        // Shots meet layer 0 only, so the ball on the Friends layer must go unreported although it
        // lies right in the path.
        LayerMatrix.MeetOnly(Shots, LayerMask.Of(0));
        // Wall, foe and hero are spawned farthest first, so the expected order cannot come from
        // the order of spawning.
        var wall = Box(Vector3.UnitX * 8, new Vector3(0.05f, 3, 3));
        var foe = Ball(Vector3.UnitX * 6, BodyKind.Kinematic);
        var hero = Ball(Vector3.UnitX * 4, BodyKind.Dynamic);
        Ball(Vector3.UnitX * 2, BodyKind.Kinematic, Friends);
        // A near miss: it is sqrt(0.32), about 0.57, off the line, and the two radii add up to
        // 0.5.
        Ball(new Vector3(3, 0.4f, 0.4f), BodyKind.Kinematic);
        var shot = Ball(Vector3.Zero, BodyKind.Projectile, Shots);
        var log = ContactLog.On(shot);
        FixedSteps();

        // The whole flight happens in one step. What lies between the old and new place is found,
        // even a wall 0.05 thick.
        shot.SceneObject.Position = Vector3.UnitX * 10;
        FixedSteps();

        Assert.Equal(
            [hero.SceneObject, foe.SceneObject, wall.SceneObject],
            log.Collisions.Select(c => c.Collision.Other)
        );
        Assert.All(log.Collisions, c => AssertNear(-Vector3.UnitX, c.Collision.Normal, 0.05f));
        Assert.Equal((Vector3.UnitX * 4, Vector3.UnitX * 10), (hero.Position, shot.Position));
    }

    [Fact]
    public void PooledProjectileRemembersNeitherContactNorPlace()
    {
        Box(Vector3.Zero, new Vector3(1, 1, 40));
        // Stands between the old place and the new one. A shot that remembered where it was would
        // report it as passed.
        Box(new Vector3(0, 0, 5), Vector3.One);
        var shot = Ball(Vector3.Zero, BodyKind.Projectile);
        var log = ContactLog.On(shot);
        FixedSteps();

        shot.SceneObject.IsActive = false;
        shot.SceneObject.IsActive = true;
        shot.SceneObject.Position = Vector3.UnitZ * 10;
        FixedSteps();

        // Both entries come from the long box, which holds the shot at 0 and at 10. Being switched
        // off makes the second an Enter, not a Stay.
        Assert.Equal([Enter, Enter], log.Collisions.Select(c => c.Phase));
    }

    [Fact]
    public void BootForgetsTheLayerMatrix()
    {
        LayerMatrix.SetMeet(1, 2, false);
        // Read with the layers swapped, as the rule holds for a pair in either order.
        Assert.False(LayerMatrix.Meet(2, 1));

        Engine.Shutdown();
        Engine.Boot(new EngineOptions());

        Assert.True(LayerMatrix.Meet(2, 1));
    }

    private static SphereCollider Zone() => Spawn(Vector3.Zero, new SphereCollider { Radius = 1, IsTrigger = true });
}
