/*
 * Checks the game's cameras against a headless game by attaching them to plain scene objects,
 * letting game time run, then reading where the main camera's eye ended up. The camera needs that
 * time to settle, so positions are read after three seconds and not right after AttachCamera.
 * xUnit builds a new instance of the class for each case, so cases share no game, and Dispose
 * shuts it down.
 */
using Platform.Audio;
using Velmora.Game.Cameras;
using Velmora.Game.Cameras.Components;
using Velmora.Game.Cameras.View;

namespace Velmora.Tests.Presentation;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private CameraAPI Cameras => _game.Get<CameraAPI>();
    private SceneObject Eye => Cameras.GetMainCamera().SceneObject;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(CameraType.PlayerCamera)]
    [InlineData(CameraType.PointerCamera)]
    [InlineData(CameraType.RaftCamera)]
    [InlineData(CameraType.RaftUpgradeCamera)]
    public void EachCameraTakesOverAndLooksAtItsTargetFromBehindWithTheEarsBesideIt(CameraType type)
    {
        var target = new SceneObject("Target", new Vector3(40, 0.7f, 12)).Spawn();
        // Another camera is already running on another object, so the case proves a takeover and
        // not just a first attachment.
        Cameras.AttachCamera(new SceneObject("Earlier").Spawn(), CameraType.PointerCamera);
        _game.Step();

        Cameras.AttachCamera(target, type);
        _game.Advance(3);

        Assert.Equal(type, Assert.Single(_game.Get<CameraStack>(), framing => framing.camera.IsRunning).type);
        // ToPlan drops the height: the eye keeps the target's X of 40, and its Z is 12 plus the
        // shift.
        Assert.Equal(new Vector2(40, 12 + CameraAPI.CameraZShiftToPlayer), Eye.Position.ToPlan());
        Assert.InRange(Cameras.GetMainCamera().WorldToScreen(target.Position).Y / Viewport.Size.Y, 0.4f, 0.5f);
        Assert.InRange(Vector3.Distance(Stage.Find<AudioListener>()!.SceneObject.Position, target.Position), 0, 5);
    }

    [Fact]
    public void DetachedCameraStaysBehindAndMarkedObjectsStillFaceIt()
    {
        var (raft, sign) = (new SceneObject("Raft").Spawn(), new SceneObject("Sign").Spawn());
        _game.World.NewEntity().AddComponent(new FacingTowardsCamera { target = sign, rotationOffset = new(0, 90, 0) });
        Cameras.AttachCamera(raft, CameraType.RaftCamera);
        _game.Advance(3);
        var left = Eye.Position;

        Cameras.DetachCamera();
        // The repeated call checks that detaching with nothing attached does no harm.
        Cameras.DetachCamera();
        raft.Position += Vector3.UnitX * 5;
        _game.Advance(1);

        Assert.Equal(left, Eye.Position);
        // The 90 degree yaw offset turns the sign's forward onto the eye's right, while up stays
        // shared.
        Assert.Equal(0, Maths.Angle(Eye.Right, sign.Forward), tolerance: 0.01f);
        Assert.Equal(0, Maths.Angle(Eye.Up, sign.Up), tolerance: 0.01f);
    }
}
