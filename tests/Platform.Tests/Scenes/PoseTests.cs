/*
 * Checks how scene objects combine poses through their parents, and the helpers in Rotations that
 * build, read back and limit turns. The first test moves one small tree step by step, so each
 * assertion depends on the calls above it. The angle test draws random triples, while the last
 * test uses fixed directions, among them opposite and zero vectors. Positions and directions are
 * compared by AssertNear, within 0.0001, as float arithmetic rarely lands exactly.
 */
using CsCheck;

namespace Platform.Tests.Scenes;

public sealed class PoseTests
{
    /// <summary>
    /// The first angle is a multiple of 45 from -180 to 180, so samples often hit the quarter
    /// turns.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Select(
        Gen.Int[-4, 4],
        Gen.Int[-360, 360],
        Gen.Int[-360, 360],
        (x, y, z) => new Vector3(x * 45, y, z)
    );

    [Fact]
    public void ChildFollowsItsParentAndReparentingKeepsEitherPose()
    {
        var child = new SceneObject("child", new Vector3(0, 0, 1));
        var parent = new SceneObject("parent") { new SceneObject("between") { child } };
        AssertNear(new Vector3(0, 0, 1), child.Position);

        parent.SetPose(new Vector3(10, 0, 0), Rotations.Yaw(90));
        parent.LocalScale = new Vector3(2);
        // The offset of 1 along Z doubles to 2, the yaw turns it onto X, and 10 + 2 gives 12.
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);

        child.SetParent(null);
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(new Vector3(2), child.Scale);

        child.SetParent(parent, keepWorldPose: false);
        // The local position (12, 0, 0) is now taken as it stands: doubled to 24, turned onto -Z
        // and added to 10 along X.
        AssertNear(new Vector3(10, 0, -24), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void EulerAnglesReadBackAsTheSameRotationWithinOneTurn() =>
        Angles.Sample(angles =>
        {
            var read = Rotations.Euler(angles).ToEuler();
            Assert.All([read.X, read.Y, read.Z], angle => Assert.True(angle is >= 0 and < 360));
            // Rotations are compared, not angles, because different triples can describe the same
            // rotation.
            Assert.InRange(Rotations.Angle(Rotations.Euler(angles), Rotations.Euler(read)), 0, 0.1f);
        });

    [Fact]
    public void TurnsNeverOvershootAndOppositesTurnAboutTheVertical()
    {
        AssertNear(Vector3.UnitX, Rotations.RotateTowards(Vector3.UnitZ, -Vector3.UnitZ, 90));
        AssertNear(Vector3.UnitX, Rotations.RotateTowards(Vector3.UnitZ, 5 * Vector3.UnitX, 500));
        AssertNear(Vector3.UnitY, Rotations.FromTo(Vector3.UnitX, -Vector3.UnitX).Rotate(Vector3.UnitY));
        AssertNear(-Vector3.UnitY, Rotations.Look(-Vector3.UnitY).Rotate(Vector3.UnitZ));
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Rotations.FromTo(Vector3.Zero, Vector3.Zero));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}");
}
