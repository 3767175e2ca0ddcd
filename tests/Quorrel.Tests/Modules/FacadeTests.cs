/*
 * Exercises the facade over two worlds, from start through frames to destruction and reset. Home
 * is the global module of the first world and Away that of the second, while Level, Room and
 * Faulty are brought up by the tests that need them. The rules note the passes that reach them, so
 * the expected strings show the order across systems, modules and worlds.
 */
using Quorrel.Attributes;
using Quorrel.Systems;
using Quorrel.Systems.Events;

namespace Quorrel.Tests.Modules;

public sealed class FacadeTests() : Scenario(worldsCount: 2)
{
    /// <summary>
    /// While the setup of Home is held, the start is pending: Destroy has no effect and a frame
    /// runs nothing, not even the active Level. Finishing the setup lets Home become active before
    /// Away in the second world begins its own setup, and the start is then complete.
    /// </summary>
    [Fact]
    public void NothingRunsUntilEveryGlobalModuleIsUpWorldByWorld()
    {
        var finish = HoldSetup<Home>();
        var start = Facade.Start();
        World.InitModule<Level>(activateImmediately: true);

        Facade.Destroy();
        Assert.Equal("", PlayFrame());
        Assert.False(QL.IsInitialized);

        finish(null);
        Assert.Equal("Home.OnInit Home.OnActivate Away.Setup Away.OnInit Away.OnActivate", Log.TakeCalls());
        Assert.True(start.IsCompletedSuccessfully && QL.IsInitialized);
        Assert.Contains("LevelRule.Run", PlayFrame());
    }

    /// <summary>
    /// Within a pass the order is the global system, Level, its child Room, then the second world.
    /// The frame-end event waits until PostRun has reached both worlds.
    /// </summary>
    [Fact]
    public void EachPassCoversEveryWorldBeforeTheNextBegins()
    {
        Start();
        World.InitModule<Level>(activateImmediately: true);
        World.RiseEvent<Ping>();

        Assert.Equal(
            "Clock.Run LevelRule.Run RoomRule.Run AwayRule.Run "
                + "Clock.PostRun LevelRule.PostRun RoomRule.PostRun AwayRule.PostRun LevelRule.FrameEndEvent",
            PlayFrame()
        );

        Facade.RunPhysic();
        Assert.Equal("Clock.RunPhysic LevelRule.RunPhysic RoomRule.RunPhysic AwayRule.RunPhysic", Log.TakeCalls());
    }

    /// <summary>
    /// Room itself is activated, but Level is only initialised, so neither RoomRule nor LevelRule
    /// takes part in the frame.
    /// </summary>
    [Fact]
    public void AnActiveSubmoduleRestsWhileItsParentIsInactive()
    {
        Start();
        World.InitModule<Level>();
        World.ActivateModule<Room>();

        Assert.Equal("Clock.Run AwayRule.Run Clock.PostRun AwayRule.PostRun", PlayFrame());
    }

    /// <summary>
    /// Level and Room were not activated, so they get no OnDeactivate. A child goes before its
    /// parent, a module before its systems, and Clock outlives even the second world.
    /// </summary>
    [Fact]
    public void DestroyTearsDownWhatIsUpAndTheGlobalSystemsLast()
    {
        Start();
        World.InitModule<Level>();
        Log.TakeCalls();

        Facade.Destroy();

        Assert.Equal(
            "Home.OnDeactivate Home.OnDestroy Room.OnDestroy RoomRule.Destroy Level.OnDestroy LevelRule.Destroy "
                + "Away.OnDeactivate Away.OnDestroy AwayRule.Destroy Clock.Destroy",
            Log.TakeCalls()
        );
        Assert.Equal("", PlayFrame());
        Assert.Empty(Log.Warnings);
    }

    /// <summary>
    /// The journal only records a failure, so the frame goes on to AwayRule. The default logger
    /// lets the exception out of Run. The planned failure of Clock is used up by the first frame,
    /// so the IOException comes from FaultyRule.
    /// </summary>
    [Fact]
    public void TheLoggerDecidesWhetherAFailingSystemEndsTheFrame()
    {
        Start();
        Log.FailDuring("Clock.Run");
        Assert.StartsWith("Clock.Run AwayRule.Run", PlayFrame());
        Assert.Single(Log.Exceptions);

        World.InitModule<Faulty>(activateImmediately: true);
        World.SetLogger(new DefaultLogger());
        Log.TakeCalls();
        Assert.Throws<IOException>(Facade.Run);
        Assert.Equal("", Log.TakeCalls());
    }

    [Fact]
    public void UnderTheDefaultLoggerAFailedSetupFailsTheStart()
    {
        World.SetLogger(new DefaultLogger());
        World.SetLogType(LogFilter.None);
        // Settles the setup as failed before the start reaches it, so Start returns a task that
        // has already faulted.
        HoldSetup<Home>()(new IOException());

        Assert.IsType<IOException>(Facade.Start().Exception?.InnerException);
        Assert.False(QL.IsInitialized);
    }

    /// <summary>
    /// Zero worlds are refused, and the facade that was current before the failed call stays
    /// current. Only Reset clears it, after which reading QL.World throws.
    /// </summary>
    [Fact]
    public void AFailedConstructionLeavesTheCurrentFacadeAndAResetForgetsIt()
    {
        Start();
        Assert.Throws<ArgumentOutOfRangeException>(() => new QL(worldsCount: 0));
        Assert.Same(World, QL.World);

        QL.Reset();
        Assert.False(QL.IsInitialized);
        Assert.Throws<InvalidOperationException>(() => QL.World);
    }

    private struct Ping;

    [GlobalModule]
    private sealed class Home : NotingModule;

    [GlobalModule, WorldBelonging(1)]
    private sealed class Away : NotingModule;

    private sealed class Level : NotingModule;

    private sealed class Faulty : NotingModule;

    [Submodule(typeof(Level), initWithParent: true, activeWithParent: true)]
    private sealed class Room : NotingModule;

    private abstract class Rule : NotingSystem, IRunSystem, IRunPhysicSystem, IPostRunSystem, IDestroySystem
    {
        public void Run() => Note();

        public void RunPhysic() => Note();

        public void PostRun() => Note();

        public void Destroy() => Note();
    }

    [GlobalSystem]
    private sealed class Clock : Rule;

    [EcsSystem(typeof(Away))]
    private sealed class AwayRule : Rule;

    [EcsSystem(typeof(Room))]
    private sealed class RoomRule : Rule;

    [EcsSystem(typeof(Level))]
    private sealed class LevelRule : Rule, IFrameEndEventSystem<Ping>
    {
        public void FrameEndEvent(Ping ev) => Note();
    }

    /// <summary>
    /// Throws by itself, because a failure planned in the journal fires only in a world whose
    /// logger is that journal.
    /// </summary>
    [EcsSystem(typeof(Faulty))]
    private sealed class FaultyRule : IRunSystem
    {
        public void Run() => throw new IOException();
    }
}
