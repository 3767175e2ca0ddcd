/*
 * Checks which object drives the game after a boot, what a boot that starts no game leaves behind,
 * and that booting again works. The settings text and the number of entry points in the first
 * scene decide how the game starts, and disposing the TestEngine ends it. Some tests boot twice in
 * one process, because the current game and the tag storage are static and could carry over.
 */
using Quorrel.Data;
using QuorrelEngine.EntitiesTags;

namespace QuorrelEngine.Tests;

public sealed class StartTests
{
    private const string Manual = """{ "startMethod": 1 }""";

    /// <summary>
    /// Without settings the driver is EcsWorld even if the scene has an entry point. With the
    /// manual setting the first entry point drives, and a second one must be gone.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "EcsWorld")]
    [InlineData(null, 1, "EcsWorld")]
    [InlineData(Manual, 1, "Entry 0")]
    [InlineData(Manual, 2, "Entry 0")]
    public void OneDriverRunsThePassesAcrossSceneLoadsUntilTheGameEnds(string? settings, int entries, string driver)
    {
        // Declared outside the using block so that its records can be read after the game has
        // ended, when the Destroy count is set.
        DataWorld world;
        using (var engine = new TestEngine(TinyGame.Options(settings, entries)))
        {
            world = QL.World;
            // A single-mode load replaces the first scene with an empty one, so the driver must
            // outlive its own scene.
            Stage.LoadAsync("Second", SceneLoadMode.Single).Forget();
            engine.Step(7);

            Assert.Equal(driver, Assert.Single(Stage.AllObjects()).Name);
        }

        // Physics passes keep a pace of their own: 5 of them fall within 7 steps.
        Assert.Equal(new Calls(Run: 7, Physics: 5, PostRun: 7, Destroy: 1), world.OneData<Calls>());
    }

    /// <summary>
    /// The first two cases start no game and report no error; zero worlds and broken JSON each log
    /// exactly one.
    /// </summary>
    [Theory]
    [InlineData(Manual, 0, false)]
    [InlineData("""{ "startMethod": 2 }""", 1, false)]
    [InlineData("""{ "worldsCount": 0 }""", 0, true)]
    [InlineData("{ broken", 0, true)]
    public void ABootThatStartsNothingKeepsNothingOfTheGameBefore(string settings, int entries, bool fails)
    {
        // A complete earlier game leaves a tag storage behind, which the next boot has to replace
        // even if it starts nothing.
        new TestEngine(TinyGame.Options()).Dispose();
        var oldTags = EntitiesTagStorage.Storage;

        using var engine = new TestEngine(TinyGame.Options(settings, entries));
        engine.Step();

        Assert.Null(QL.Instance);
        Assert.NotSame(oldTags, EntitiesTagStorage.Storage);
        Assert.Equal(fails ? 1 : 0, engine.TakeErrors().Count);
    }

    [Fact]
    public void AManualStartWorksAgainAfterAnotherBoot()
    {
        new TestEngine(TinyGame.Options(Manual, entryPoints: 1)).Dispose();

        using var engine = new TestEngine(TinyGame.Options(Manual, entryPoints: 1));
        engine.Step();

        Assert.Equal(1, QL.World.OneData<Calls>().Run);
    }

    [Fact]
    public void ASecondLoopProviderRemovesItselfAndLeavesTheGameRunning()
    {
        using var engine = new TestEngine(TinyGame.Options());

        var second = new SceneObject("Second") { new QLEngineLoopProvider() }.Spawn();

        // The object is gone straight after Spawn, without a step, and its removal must not shut
        // down the module that the first provider runs.
        Assert.True(second.IsDestroyed);
        Assert.True(QL.World.IsModuleActive<CoreModule>());
    }
}
