/*
 * Checks raycasts and overlap queries against colliders at known places. No test steps the engine:
 * queries have to see what was spawned, moved or switched off just before. Expected distances
 * follow from the sizes given to Props, and Distances turns a ray along X into a short list of
 * numbers to compare.
 */
using Platform.Physics;
using static Platform.Tests.Physics.Props;

namespace Platform.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void DownwardRaysAtRoundCoordinatesFindLandAndOnlyLand()
    {
        Chunk(500);
        // The second chunk overlaps the first by about 2 and is turned, so the rays also cross a
        // seam between differently placed outlines.
        Chunk(514).SceneObject.Rotation = Rotations.Yaw(90);
        for (var x = 494f; x <= 520; x += 0.5f)
        {
            for (var z = -4f; z <= 4; z += 0.5f)
            {
                Assert.True(
                    PhysicsQuery.Raycast(new Vector3(x, 10.7f, z), -Vector3.UnitY, 10.5f, LayerMask.All, out var hit)
                );
                AssertNear(OnGround(x, z), hit.Point, 1e-4f);
                AssertNear(Vector3.UnitY, hit.Normal, 1e-5f);
            }
        }

        // The point is 7.5 off the chunk's centre on both axes, about 10.6 away. It is inside the
        // square around the outline but outside its rounded corner.
        Assert.False(PhysicsQuery.Raycast(new Vector3(492.5f, 10, 7.5f), -Vector3.UnitY, 20, LayerMask.All, out _));
    }

    [Fact]
    public void RayGivesTheNearestHitsInOrderAndSkipsWhatItStartsIn()
    {
        // The ray starts inside this capsule and the box after it, and neither may be reported.
        Spawn(Vector3.Zero, new CapsuleCollider { Radius = 0.5f, Height = 2 });
        Box(Vector3.Zero, Vector3.One);
        // Half scale along X shrinks the reach from 8 to 4, so the near edge is at 20 - 4 = 16.
        Chunk(20).SceneObject.LocalScale = new Vector3(0.5f, 1, 1);
        Spawn(Vector3.UnitX * 9, new CapsuleCollider { Radius = 0.5f, Height = 2 });
        Box(Vector3.UnitX * 3, Vector3.One, layer: 31);
        Spawn(Vector3.UnitX * 6, new SphereCollider { Radius = 1, IsTrigger = true });

        Assert.Equal([2.5, 8.5, 16], Distances(slots: 8, length: 30, LayerMask.All));
        // Two slots keep the nearest two, and the trigger's near side at 6 - 1 = 5 now counts.
        Assert.Equal([2.5, 5], Distances(slots: 2, length: 30, LayerMask.All, TriggerQuery.Include));
        // The mask leaves out the box on layer 31, so the capsule at 9 - 0.5 is nearest.
        Assert.Equal([8.5], Distances(slots: 1, length: 30, LayerMask.Of(0)));
        Assert.Equal([2.5], Distances(slots: 8, length: 8, LayerMask.All));
        // A zero direction gives no hit and does not throw.
        Assert.False(PhysicsQuery.Raycast(Vector3.Zero, Vector3.Zero, 30, LayerMask.All, out _));
    }

    [Fact]
    public void QueriesSeeChangesOfTheSameFrame()
    {
        var box = Box(Vector3.UnitX * 3, Vector3.One);
        Assert.Equal([2.5], Distances(1, 30, LayerMask.All));

        box.SceneObject.Position = Vector3.UnitX * 20;
        Assert.Equal([19.5], Distances(1, 30, LayerMask.All));

        box.SceneObject.IsActive = false;
        Assert.Empty(Distances(1, 30, LayerMask.All));
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(-45, 0)]
    public void BoxOverlapHonoursTheBoxRotation(float yaw, int expected)
    {
        Box(new Vector3(2, 0, 2), Vector3.One);

        Assert.Equal(
            expected,
            PhysicsQuery.OverlapBox(
                Vector3.Zero,
                new Vector3(0.2f, 1, 4),
                Rotations.Yaw(yaw),
                LayerMask.All,
                new Collider[2]
            )
        );
    }

    [Theory]
    [InlineData(2.1f, 4, 0)]
    [InlineData(2.2f, 4, 2)]
    [InlineData(9, 1, 1)]
    public void SphereOverlapFillsNoMoreThanItsBuffer(float radius, int slots, int expected)
    {
        Box(new Vector3(2, 0, 2), Vector3.One);
        Box(new Vector3(-2, 0, 2), Vector3.One);

        Assert.Equal(expected, PhysicsQuery.OverlapSphere(Vector3.Zero, radius, LayerMask.All, new Collider[slots]));
    }

    private static double[] Distances(
        int slots,
        float length,
        LayerMask mask,
        TriggerQuery triggers = TriggerQuery.Ignore
    )
    {
        var hits = new RayHit[slots];
        // The direction is deliberately not of unit length, to show that length and distances are
        // in world units and not multiples of it.
        var count = PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitX * 7, length, mask, hits, triggers);
        // Only the first count entries were filled. Rounding to one decimal lets the tests compare
        // exact lists.
        return [.. hits.Take(count).Select(hit => Math.Round(hit.Distance, 1))];
    }
}
