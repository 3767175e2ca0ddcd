/*
 * Checks when asset loads complete and how long their results live. Loads that have work to do
 * wait for an engine step, so the tests start them, look at the unfinished tasks, then step. Two
 * engines booted one after the other from the same options show what is kept within a boot and
 * what is not carried over.
 */
using Platform.Assets;
using Platform.Tests.Scenes;

namespace Platform.Tests.Assets;

public sealed class LoadingTests
{
    [Fact]
    public void EachLoadRunsItsWholeChainAndStartsItsBehavioursBeforeTheNextEvenWhilePaused()
    {
        List<string> calls = [];
        using var engine = new TestEngine();
        Time.Scale = 0;

        // Both loads are started without awaiting, so that they are pending together when the
        // frame runs.
        _ = Outer("a");
        _ = Outer("b");
        Assert.Empty(calls);
        engine.Step();

        // The first load's continuation and its probe's start must come before the second object
        // even awakes. Calls after the first eight are left out.
        Assert.Equal(
            "a.awake a.enable a.loaded a.start b.awake b.enable b.loaded b.start",
            string.Join(' ', calls.Take(8))
        );

        async Task Outer(string name)
        {
            await Task.WhenAll(Inner(name));
            calls.Add($"{name}.loaded");
        }

        async Task Inner(string name) =>
            await new ObjectTemplate(name, () => new SceneObject(name) { new Probe(name, calls) }).InstantiateAsync();
    }

    [Fact]
    public void AddressGivesOneObjectPerBootAndAnUnknownOneIsNamed()
    {
        var options = new EngineOptions { Assets = new AssetCatalog().Add("Settings", () => new object()) };
        object first;
        Task unfinished;
        using (var engine = new TestEngine(options))
        {
            first = AssetLoader.Load<object>("Settings");
            Assert.Same(first, AssetLoader.Load<object>("Settings"));
            Assert.Null(AssetLoader.LoadText("No/Such/Text"));

            var missing = AssetLoader.LoadAsync<object>("Nowhere");
            engine.Step();
            Assert.Contains("'Nowhere'", Assert.IsType<AssetException>(missing.Exception?.InnerException).Message);
            // Left pending on purpose: the engine shuts down before a step could finish it.
            unfinished = AssetLoader.LoadAsync<object>("Nowhere");
        }

        using var next = new TestEngine(options);
        next.Step(2);
        Assert.NotSame(first, AssetLoader.Load<object>("Settings"));
        // Stepping the next engine must not complete a load that belonged to the previous one.
        Assert.False(unfinished.IsCompleted);
    }

    [Fact]
    public async Task AnAwaitedLoadWaitsAFrameOnlyForWhatThisBootHasNotMade()
    {
        var options = new EngineOptions { Assets = new AssetCatalog().Add("Settings", () => new object()) };
        using (var engine = new TestEngine(options))
        {
            var first = AssetLoader.LoadAsync<object>("Settings");
            Assert.False(first.IsCompleted);
            engine.Step();

            var again = AssetLoader.LoadAsync<object>("Settings");
            // The object is already made, so the task is complete without another step.
            Assert.True(again.IsCompletedSuccessfully);
            Assert.Same(await first, await again);
            // The wrong type shows as a failed task, not as an exception thrown by the call.
            var wrongKind = AssetLoader.LoadAsync<string>("Settings");
            Assert.IsType<AssetException>(wrongKind.Exception?.InnerException);
        }

        using var next = new TestEngine(options);
        Assert.False(AssetLoader.LoadAsync<object>("Settings").IsCompleted);
    }
}
