/*
 * Checks camera framing, movement, blending and visibility reports against a running engine. The
 * constructor spawns a hero, a camera with its rig and a framing that follows the hero, then steps
 * once so that each test starts with the camera in place. The tests then move or switch off
 * objects, step the engine, and read either the camera's position through Eye or the reports a
 * Watcher has gathered. Nothing is expected to change until the engine steps, so each change is
 * followed by a Step or an Advance before the assertion.
 */
using Platform.Cameras;
using Platform.Drawing;

namespace Platform.Tests.Cameras;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Up 24 and back 20, so a settled camera is √976, about 31.24, from its target and looks
    /// towards positive Z.
    /// </summary>
    private static readonly Vector3 Offset = new(0, 24, -20);

    /// <summary>
    /// Field initialisers run in order, so the engine must stay above the hero, whose Spawn is
    /// called in its own initialiser.
    /// </summary>
    private readonly TestEngine _engine = new();
    private readonly Camera _camera = new();
    private readonly SceneObject _hero = new SceneObject("Hero").Spawn();
    private readonly VirtualCamera _framing;

    public CameraTests()
    {
        new SceneObject("Camera") { _camera, new CameraRig() }.Spawn();
        _framing = Frame(_hero);
        _engine.Step();
    }

    private Vector3 Eye => _camera.SceneObject.Position;

    internal static MeshRenderer Dot() => new(new Mesh(new Vertex[3]));

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(5120, 1440)]
    public void EveryWindowShapeShowsTheHerosSurroundingsAndAgreesWithTheMatrices(float width, float height)
    {
        Viewport.Size = new Vector2(width, height);
        // Right of the hero and farther from the camera, so it must land in the upper right
        // quarter; screen Y grows upwards here.
        var point = new Vector3(8, 0, 4);
        var pixel = _camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, _camera.View * _camera.Projection);

        Assert.InRange(pixel.X, width / 2 + 1, width);
        Assert.InRange(pixel.Y, height / 2 + 1, height);
        // Dividing by W gives -1 to 1, and adding one and halving gives 0 to 1 of the viewport. A
        // clip X of 0 at width 1280 thus becomes pixel 640.
        Assert.True(
            Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Viewport.Size, pixel.AsVector2()) < 0.1f
        );
        // The hero is at the centre of the view, so its depth equals the full length of the
        // offset.
        Assert.Equal(Offset.Length(), _camera.WorldToScreen(_hero.Position).Z, 3);
        Assert.True(_camera.Frustum.Touches(new Bounds(point, point)));
        Assert.False(_camera.Frustum.Touches(new Bounds(new Vector3(25, 0, 0), new Vector3(26, 1, 1))));
    }

    [Fact]
    public void TheCameraTrailsAWalkWithoutTurningAndCutsToATeleport()
    {
        var rotation = _camera.SceneObject.Rotation;
        // A short move is damped: after one step the eye has covered at most 1 of the 2 units,
        // with its rotation unchanged.
        _hero.Position = new Vector3(2, 0, 0);
        _engine.Step();
        Assert.InRange(Eye.X, 0.01f, 1);
        Assert.Equal(0, Rotations.Angle(rotation, _camera.SceneObject.Rotation), 2);

        _engine.Advance(2);
        Assert.Equal(_hero.Position + Offset, Eye);

        // A jump of 198 units must not be damped, so a single step brings the eye all the way.
        _hero.Position = new Vector3(200, 0, 0);
        _engine.Step();
        Assert.Equal(_hero.Position + Offset, Eye);
    }

    [Fact]
    public void TheRigBlendsToANewFramingAndStaysWhenItsTargetIsDestroyed()
    {
        var chest = new SceneObject("Chest", new Vector3(40, 0, 0)).Spawn();
        // With the hero's framing inactive the rig turns to the chest's. Half of the one-second
        // blend from X 0 to X 40 puts the eye at 20, where it must stay once the chest is gone.
        _framing.SceneObject.IsActive = false;
        Frame(chest);
        _engine.Advance(0.5f);
        Assert.Equal(20, Eye.X, 2);

        chest.DestroyNow();
        _engine.Advance(1);
        Assert.Equal(20, Eye.X, 2);
    }

    [Fact]
    public void VisibilityIsReportedOnChangeAndNeverToADestroyedObject()
    {
        var watcher = new Watcher();
        var fish = new SceneObject("Fish") { Dot(), watcher }.Spawn();
        // Full transparency must not count as being out of sight: the first step still expects a
        // report of true.
        fish.Get<MeshRenderer>().Material.Opacity = 0;
        (Action Change, bool[] Reports)[] steps =
        [
            (() => { }, [true]),
            (() => fish.Position = new Vector3(99, 0, 0), [false]),
            (() => fish.Position = Vector3.Zero, [true]),
            (() => fish.IsActive = false, [false]),
            (() => fish.IsActive = true, [true]),
            (() => (fish.IsActive, fish.IsActive) = (false, true), [false, true]),
            (fish.Destroy, []),
        ];

        foreach (var (change, reports) in steps)
        {
            // Cleared before each change, so the list holds only what that change caused.
            // Switching off and on within one frame still gives false then true, while Destroy
            // gives nothing.
            watcher.Reports.Clear();
            change();
            // Three steps, so a report repeated every frame would show up as extra entries.
            _engine.Step(3);
            Assert.Equal(reports, watcher.Reports);
        }
    }

    [Fact]
    public void AModelCameraSeesOnlyItsSubjectAndIsNeverTheMainCamera()
    {
        var (model, bystander) = (new Watcher(), new Watcher());
        var subject = new SceneObject("Model", new Vector3(900, 0, 5)) { Dot(), model }.Spawn();
        // Shares the subject's position, so only the camera's choice of subject can keep it
        // unseen.
        new SceneObject("Bystander", subject.Position) { Dot(), bystander }.Spawn();
        new SceneObject("Preview", new Vector3(900, 0, 0)) { new ModelCamera { Subject = subject } }.Spawn();
        // With the ordinary camera off, the one report must come from the model camera, and a null
        // Main shows that the model camera does not take its place.
        _camera.IsEnabled = false;
        _engine.Step();

        Assert.Equal((1, 0), (model.Reports.Count, bystander.Reports.Count));
        Assert.Null(Camera.Main);
    }

    private static VirtualCamera Frame(SceneObject target) =>
        new SceneObject("Framing")
            .Spawn()
            .Add(
                new VirtualCamera
                {
                    Follow = target,
                    LookAt = target,
                    Offset = Offset,
                    BlendSeconds = 1,
                }
            );

    private sealed class Watcher : VisibilityWatcher
    {
        public List<bool> Reports { get; } = [];

        protected override void OnVisibilityChanged(bool isVisible) => Reports.Add(isVisible);
    }
}
