/*
 * Checks small view helpers one by one: position bounds, opacity, visibility, animation events,
 * pulling and debug lines. Some are called directly on objects built in the test, while visibility
 * and pulling run through the game's world and need steps before their result shows. The tests
 * share nothing but the headless game, which is new for each of them.
 */
using Platform.Cameras;
using Platform.Drawing;
using Platform.Physics;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.Common.Pull;
using Velmora.Game.Common.View;
using Velmora.Game.Common.Visibility;
using Velmora.Utils;

namespace Velmora.Tests.Presentation;

public sealed class ViewPartTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(
        new GameSetup { Options = options => options with { IsDevelopmentBuild = true } }
    );

    private static Mesh Triangle =>
        new([
            .. new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }.Select(at => new Vertex(
                at,
                -Vector3.UnitZ,
                Color.White,
                Shading.Glow
            )),
        ]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BoundsStopTheVelocityAlongXButNotAlongZAndLeaveOtherAxesAlone()
    {
        var body = new RigidBody();
        var box = new RigidbodyConstraint
        {
            Min = -Vector3.One,
            Max = Vector3.One,
            ClampedAxes = Axes.X | Axes.Z,
        };
        // X and Z start outside the bounds, on the low and the high side. Y is outside too, but it
        // isn't among the clamped axes, so 50 must survive.
        new SceneObject("Runaway", new Vector3(-5, 50, 5)) { body, box }.Spawn();
        body.Velocity = new Vector3(-3, 1, 2);

        box.AdjustPosition();

        // X goes from -5 to -1 and loses its speed of -3; Z goes from 5 to 1 and keeps its speed
        // of 2.
        Assert.Equal((new Vector3(-1, 50, 1), new Vector3(0, 1, 2)), (body.Position, body.Velocity));
    }

    [Fact]
    public void FadingARendererSparesThoseThatSharedItsMaterial()
    {
        var shared = new Material();
        var faded = new MeshRenderer(Triangle) { Material = shared };

        new MeshOpacityController { MeshRenderer = faded }.SetOpacity(0.5f);

        // The shared material stays at 1, so by now the faded renderer must hold a material of its
        // own.
        Assert.Equal((0.5f, 1), (faded.Material.Opacity, shared.Opacity));
    }

    [Fact]
    public void EntityIsVisibleWhileAnyOfItsPartsIs()
    {
        var entity = _game.World.NewEntity();
        var camera = Camera.Main!.SceneObject;
        // The model is placed 20 units straight ahead of the camera, so its parts begin in view.
        var model = new SceneObject("Model", camera.Position + camera.Forward * 20);
        var (bow, stern) = (Part(), Part());
        model.Add(
            new VisibilityEntityComplexDetector
            {
                Detectors = [bow, stern],
                EntityProvider = new() { entity = entity },
            }
        );

        // These four steps build on each other: both parts seen, then the stern alone once the bow
        // is 200 units aside, then neither, then the stern again.
        Assert.True(IsVisibleAfter(() => model.Spawn()));
        Assert.True(IsVisibleAfter(() => bow.SceneObject.Position += Vector3.UnitX * 200));
        Assert.False(IsVisibleAfter(() => stern.SceneObject.IsActive = false));
        Assert.True(IsVisibleAfter(() => stern.SceneObject.IsActive = true));

        // A report for a dead entity must not log an error.
        entity.Destroy();
        model.IsActive = false;
        _game.Step();

        VisibilityDetector Part() =>
            model.Add(new SceneObject("Part") { new MeshRenderer(Triangle) }).Add(new VisibilityDetector());

        // The tag is brought up to date during a frame, so the change needs one step before the
        // tag is read.
        bool IsVisibleAfter(Action change)
        {
            change();
            _game.Step();
            return entity.HasComponent<VisibleTag>();
        }
    }

    [Fact]
    public void OneShotHandlerWaitsForItsExactNameAndRunsOnce()
    {
        var emitter = new AnimationEventEmitter();
        List<string> log = [];
        emitter.OnEvent += log.Add;
        emitter.HandleEventOnce("End", () => log.Add("handled"));

        foreach (var name in new[] { "end", "End", "End" })
            emitter.EmitEvent(name);

        // "end" differs in case and leaves the handler waiting. The first "End" reaches the
        // general listener before the one-shot handler, and the second finds that handler gone.
        Assert.Equal(["end", "End", "handled", "End"], log);
    }

    [Fact]
    public void PulledObjectFliesLevelThenLandsOnItsTargetAndKeepsReporting()
    {
        var (flyer, target) = (new SceneObject("Flyer", new(0, 3, 0)), new SceneObject("Target", new(10, 1, 0)));
        var arrivals = 0;
        _game
            .World.NewEntity()
            .AddComponent(new TransformComponent(flyer))
            .AddComponent(
                new PullComponent
                {
                    target = target,
                    acceleration = 2,
                    onCompleted = () => arrivals++,
                }
            );

        _game.Advance(2);
        // From rest at acceleration 2, two seconds cover 2 × 2² / 2 = 4 units. The height is still
        // 3 although the target lies at 1.
        Assert.Equal(4, flyer.Position.X, tolerance: 0.05f);
        Assert.Equal(3, flyer.Position.Y);

        // The level distance of 10 takes √10, about 3.16 seconds, so some 1.16 remain after the
        // first two.
        _game.AdvanceUntil(() => arrivals > 0, seconds: 1.2f);
        Assert.Equal(target.Position, flyer.Position);

        _game.Step();
        // The pull stays in force after landing, so onCompleted runs again on the next frame; a
        // callback must bear repeated calls.
        Assert.Equal(2, arrivals);
    }

    [Fact]
    public void DebugCubeShowsTwelveEdgesForOneFrame()
    {
        DebugUtils.DrawDebugCube(new Vector3(10, 0, 0), new Vector3(2, 4, 6));

        var lines = Assert.Single(Stage.Find<DebugLines>()!.SceneObject.FindAllInChildren<Swarm>());
        // Each line is a copy running along its own Z from 0 to 1, so transforming half of UnitZ
        // gives its middle. Half the cube's size is (1, 2, 3): an edge along X has its middle at
        // (0, ±2, ±3) from the centre, and Abs folds those four into one key. Distinct keeps a
        // doubled edge from passing as two.
        var middles = Enumerable
            .Range(0, lines.Count)
            .Select(edge => Vector3.Round(Vector3.Transform(Vector3.UnitZ / 2, lines.CopyAt(edge).Place)))
            .Distinct()
            .CountBy(middle => Vector3.Abs(middle - new Vector3(10, 0, 0)));
        Assert.Equal(
            new Dictionary<Vector3, int>
            {
                [new(0, 2, 3)] = 4,
                [new(1, 0, 3)] = 4,
                [new(1, 2, 0)] = 4,
            },
            middles.ToDictionary()
        );

        _game.Step();
        Assert.Equal(0, lines.Count);
    }
}
