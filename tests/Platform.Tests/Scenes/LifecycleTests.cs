/*
 * Checks the order in which scene objects and their behaviours are woken, updated and destroyed,
 * and how time, scenes and routines affect it. Probes built by Probed write their name and
 * callback into the shared _calls list. AssertCalls compares that list with the expected sequence
 * and empties it, so each check covers only what happened since the last. xUnit makes a new
 * instance, and so a new list, for each test.
 */
using Platform.Assets;

namespace Platform.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void BehaviourIsCalledInOrderFromSpawnToDestroy()
    {
        using var engine = new TestEngine();
        var lamp = Probed("a");
        Assert.Empty(_calls);

        lamp.Spawn();
        AssertCalls("a.awake a.enable");

        // Two fixed steps fit into this one frame. Start waits for the frame, while awake and
        // enable have already run inside Spawn.
        Engine.Step(2 * Time.FixedDelta);
        AssertCalls("a.start a.fixed a.fixed a.frame a.late");

        lamp.Destroy();
        // A second Destroy must not lead to a second round of callbacks.
        lamp.Destroy();
        // A frame of no length runs no fixed step, but frame and late still come before the
        // deferred destroy.
        Engine.Step(0);
        AssertCalls("a.frame a.late a.disable a.destroy");
        Assert.True(lamp.IsDestroyed);
    }

    [Fact]
    public void ActivationReachesChildrenAtOnceAndNeverWakesAnInactiveOne()
    {
        using var engine = new TestEngine();
        var hidden = Probed("hidden");
        hidden.IsActive = false;
        var parent = new SceneObject("parent") { Probed("child"), hidden }.Spawn();
        _calls.Clear();

        parent.IsActive = false;
        parent.IsActive = true;
        // Moving between two active parents leaves the child active, so it adds no calls. It also
        // takes the child out of the destroy below.
        parent.Children[0].SetParent(new SceneObject("other").Spawn());
        AssertCalls("child.disable child.enable");

        parent.DestroyNow();
        // The hidden object never woke, so it is destroyed without a disable or destroy call.
        Assert.Empty(_calls);
        Assert.True(hidden.IsDestroyed);
    }

    [Theory]
    [InlineData("awake", "a.awake a.destroy")]
    [InlineData("enable", "a.awake a.enable a.disable a.destroy")]
    [InlineData("start", "a.awake a.enable a.start a.disable a.destroy")]
    [InlineData("frame", "a.awake a.enable a.start a.frame a.disable a.destroy")]
    public void ObjectMayDestroyItselfFromAnyCallback(string call, string expected)
    {
        using var engine = new TestEngine();
        Probed("a", (call, probe => probe.SceneObject.DestroyNow())).Spawn();

        // The extra frames would reveal any callback that still reaches the destroyed object.
        engine.Step(3);

        AssertCalls(expected);
    }

    [Fact]
    public void DeferredDestroyTakesTheChildrenOfTheFrameEndAndHidesThemFromLookups()
    {
        using var engine = new TestEngine();
        var (leaver, joiner) = (new SceneObject("leaver"), Probed("joiner").Spawn());
        var parent = new SceneObject("parent") { leaver }.Spawn();

        parent.Destroy();
        // Children are settled at the end of the frame, not when Destroy is called: this one
        // leaves in time and survives, while the joiner is taken along.
        leaver.SetParent(null);
        joiner.SetParent(parent);
        // The only probe now sits under a doomed parent, so lookups skip it although it still
        // exists.
        Assert.Null(Stage.Find<Probe>());
        engine.Step();

        Assert.True(joiner.IsDestroyed);
        Assert.Equal([leaver], Stage.AllObjects());
    }

    [Fact]
    public void ExceptionIsLoggedWithTheObjectsNameAndTheFrameGoesOn()
    {
        using var engine = new TestEngine();
        // Spawned first, so that its exception comes before the sound object's turn in the frame.
        Probed("Faulty", ("frame", _ => throw new InvalidOperationException("boom"))).Spawn();
        Probed("sound").Spawn();

        engine.Step();

        Assert.Contains("'Faulty': boom", Assert.Single(engine.TakeErrors()).Message);
        Assert.Contains("sound.frame", _calls);
    }

    [Fact]
    public void PausedTimeIsNeverCaughtUpAndALongFrameIsCapped()
    {
        using var engine = new TestEngine();
        Probed("a").Spawn();

        Time.Scale = 0;
        engine.Step(30);
        Assert.Equal((0, 30), (_calls.Count(call => call == "a.fixed"), _calls.Count(call => call == "a.frame")));

        Time.Scale = 1;
        Engine.Step(10);
        // Ten seconds would need 500 fixed steps of 0.02. The cap allows 16, and the paused frames
        // add none.
        Assert.Equal(16, _calls.Count(call => call == "a.fixed"));
    }

    [Fact]
    public void BootWakesThenHooksThenStartsAndQuitEndsPersistentObjectsFirst()
    {
        var assets = new AssetCatalog()
            .AddScene(
                "First",
                () => [Probed("a"), Probed("entry", ("awake", probe => probe.SceneObject.KeepAcrossSceneLoads()))]
            )
            .AddScene("Second", () => [Probed("b")]);
        using var engine = new TestEngine(
            new()
            {
                Assets = assets,
                FirstScene = "First",
                AfterFirstScene = () => _calls.Add("hook"),
            }
        );
        // All objects wake before the hook, and none starts until it has run.
        AssertCalls("a.awake a.enable entry.awake entry.enable hook a.start entry.start");

        _ = Stage.LoadAsync("Second", SceneLoadMode.Single);
        engine.Step();
        Assert.Equal("Second", Stage.ActiveScene.Name);
        Engine.Shutdown();

        // The scene change destroys only a, as entry is kept. Shutdown then destroys entry before
        // the objects of the active scene.
        Assert.Equal(["a.destroy", "entry.destroy", "b.destroy"], _calls.Where(call => call.Contains("destroy")));
    }

    [Fact]
    public void RoutineWaitsOnItsOwnClockAndEndsForGoodWithItsObjectsActivity()
    {
        using var engine = new TestEngine();
        var owner = new SceneObject("owner").Spawn();
        Time.Scale = 0;

        owner.StartRoutine(Steps());
        // StartRoutine runs up to the first wait at once, without a frame.
        AssertCalls("begun");
        engine.Advance(2);
        // The real-time wait ends though time is paused. The next one counts scaled time, which
        // stands still at scale 0.
        AssertCalls("real");

        owner.IsActive = false;
        // Starting on an inactive object does nothing, so not even the first line of Steps runs.
        owner.StartRoutine(Steps());
        owner.IsActive = true;
        Time.Scale = 1;
        engine.Advance(2);
        // An entry of "scaled" here would mean that the old routine had resumed with the object.
        Assert.Empty(_calls);

        IEnumerable<Wait> Steps()
        {
            _calls.Add("begun");
            yield return Wait.RealSeconds(1);
            _calls.Add("real");
            yield return Wait.Seconds(0.1f);
            _calls.Add("scaled");
        }
    }

    /// <summary>
    /// The optional pair names a callback and what the probe does when it is reached.
    /// </summary>
    private SceneObject Probed(string name, (string, Action<Probe>)? on = null) =>
        new(name) { new Probe(name, _calls) { On = on } };

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        // Cleared only after a match, so the next check starts from nothing.
        _calls.Clear();
    }
}
