/*
 * Covers the two ways an event travels. Letters are queued and handed out during the run, post-run
 * and frame-end passes, while Bells and Horns go to subscribers inside the RiseEvent call itself.
 * The systems note each call in the journal, and the tests compare the resulting text. Systems of
 * a module that share an order key form a group, which matters for draining queues and for how far
 * a failure reaches.
 */
using Quorrel.Attributes;
using Quorrel.Systems;
using Quorrel.Systems.Events;
using Quorrel.Systems.Subscribes;

namespace Quorrel.Tests.Modules;

public sealed class EventTests : Scenario
{
    public EventTests()
    {
        Start();
        World.InitModule<Queued>(activateImmediately: true);
        // Drops the calls noted during start-up, so that each test begins with an empty journal.
        Log.TakeCalls();
    }

    /// <summary>
    /// Front has key -1 and Back key 0, so they are separate groups. Even so, Back gets both
    /// letters before Front.Run, one letter at a time through both systems. Each pass takes a
    /// letter once, which leaves the second frame with the plain runs.
    /// </summary>
    [Fact]
    public void AQueueIsDrainedForAllGroupsAtTheFirstGroupsTurnAndOncePerPass()
    {
        World.RiseEvent(new Letter(1));
        World.RiseEvent(new Letter(2));

        Assert.Equal("", Log.TakeCalls());
        Assert.Equal(
            "Front.1 Back.1 Front.2 Back.2 Front.Run Back.Run Back.post1 Back.post2 Back.end1 Back.end2",
            PlayFrame()
        );
        Assert.Equal("Front.Run Back.Run", PlayFrame());
    }

    [Fact]
    public void AnEventRaisedInADrainJoinsIt()
    {
        Log.During("Front.1", () => World.RiseEvent(new Letter(2)));
        World.RiseEvent(new Letter(1));

        Assert.StartsWith("Front.1 Back.1 Front.2 Back.2 Front.Run", PlayFrame());
    }

    /// <summary>
    /// By Back.Run the run queue is already drained, but the post-run and frame-end passes are
    /// still to come. The letter therefore shows up there in this frame and in the run pass of the
    /// next, without being repeated in the later passes.
    /// </summary>
    [Fact]
    public void AnEventRaisedAfterTheLastDrainReachesTheRunPassInTheNextFrame()
    {
        Log.During("Back.Run", () => World.RiseEvent(new Letter(1)));

        Assert.Equal("Front.Run Back.Run Back.post1 Back.end1", PlayFrame());
        Assert.Equal("Front.1 Back.1 Front.Run Back.Run", PlayFrame());
    }

    /// <summary>
    /// Letter 1 is lost with the queues on deactivation, letter 2 finds no listener and causes the
    /// single warning, and letter 3 is kept because it is raised from OnActivate, when activation
    /// has begun.
    /// </summary>
    [Fact]
    public void AnInactiveModuleDropsItsQueuesAndTakesNothingUntilItsActivationBegins()
    {
        World.RiseEvent(new Letter(1));
        World.DeactivateModule<Queued>();
        World.RiseEvent(new Letter(2));
        Log.During("Queued.OnActivate", () => World.RiseEvent(new Letter(3)));
        World.ActivateModule<Queued>();

        Assert.Equal("Front.3 Back.3 Front.Run Back.Run Back.post3 Back.end3", PlayFrame());
        Assert.Equal(["No listeners for Letter event"], Log.Warnings);
    }

    /// <summary>
    /// The journal records the exception instead of throwing it, so Back still receives the letter
    /// and the later passes deliver it too.
    /// </summary>
    [Fact]
    public void AFailingEventSystemCostsNobodyElseTheEvent()
    {
        Log.FailDuring("Front.1");
        World.RiseEvent(new Letter(1));

        Assert.Equal("Front.1 Back.1 Front.Run Back.Run Back.post1 Back.end1", PlayFrame());
        Assert.Single(Log.Exceptions);
    }

    /// <summary>
    /// Lifelong hears from initialisation until destruction, the other three only while the module
    /// is active. The last ring finds nobody again, yet the count of warnings stays at one.
    /// </summary>
    [Fact]
    public void SubscribersHearAtOnceForAsLongAsTheirKindSays()
    {
        Assert.Equal("", Ring());
        Assert.Equal(["No listeners for Bell event"], Log.Warnings);

        World.InitModule<Instant>();
        Assert.Equal("Lifelong.0", Ring());
        World.ActivateModule<Instant>();
        Assert.Equal("Lifelong.0 First.0 Second.0 Third.0", Ring());
        World.DeactivateModule<Instant>();
        Assert.Equal("Lifelong.0", Ring());
        World.DestroyModule<Instant>();
        Assert.Equal("", Ring());
        Assert.Single(Log.Warnings);
    }

    /// <summary>
    /// Bell 1, raised inside First, goes through all four subscribers before Second and Third hear
    /// bell 0.
    /// </summary>
    [Fact]
    public void ARaiseInsideAHandlerIsDeliveredWholeBeforeTheOuterOneGoesOn()
    {
        World.InitModule<Instant>(activateImmediately: true);
        Log.During("First.0", () => World.RiseEvent(new Bell(1)));

        Assert.Equal("Lifelong.0 First.0 Lifelong.1 First.1 Second.1 Third.1 Second.0 Third.0", Ring());
    }

    /// <summary>
    /// First and Second share key 0, so the failure of First costs Second the bell. Third has key 1
    /// and Lifelong subscribes for another span, so both still hear it.
    /// </summary>
    [Fact]
    public void AFailingSubscriberCostsOnlyTheRestOfItsGroupTheEvent()
    {
        World.InitModule<Instant>(activateImmediately: true);
        Log.FailDuring("First.0");

        Assert.Equal("Lifelong.0 First.0 Third.0", Ring());
        Assert.Single(Log.Exceptions);
    }

    /// <summary>
    /// Both modules fail in OnActivate, after their systems could have begun listening.
    /// ActivateModule throws to its caller, while InitModule leaves the failure to the logger.
    /// After the retry each system must hear an event once, not twice.
    /// </summary>
    [Fact]
    public void RetryingAFailedActivationDoesNotDoubleDeliveries()
    {
        World.DeactivateModule<Queued>();
        Log.FailDuring("Queued.OnActivate");
        Log.FailDuring("Instant.OnActivate");
        Assert.Throws<InvalidOperationException>(World.ActivateModule<Queued>);
        World.InitModule<Instant>(activateImmediately: true);

        World.ActivateModule<Queued>();
        World.ActivateModule<Instant>();
        World.RiseEvent(new Letter(1));

        Assert.StartsWith("Front.1 Back.1 Front.Run", PlayFrame());
        Assert.Equal("Lifelong.0 First.0 Second.0 Third.0", Ring());
    }

    /// <summary>
    /// Tardy is initialised before Alert but hears after it, since delivery follows module order,
    /// here by name. Instant comes up while AlertEar handles the horn and lies between the two, so
    /// it still gets its turn.
    /// </summary>
    [Fact]
    public void GlobalSystemsHearFirstThenModulesInTheirOrderEvenOneBroughtUpMeanwhile()
    {
        World.InitModule<Tardy>();
        World.InitModule<Alert>();
        Log.During("AlertEar.0", () => World.InitModule<Instant>());
        Log.TakeCalls();

        World.RiseEvent<Horn>();

        Assert.Equal("GlobalEar.0 AlertEar.0 Instant.Setup Instant.OnInit InstantEar.0 TardyEar.0", Log.TakeCalls());
    }

    /// <summary>
    /// Raises a default Bell, hence the 0 in the expected calls, and returns only what was noted
    /// during that raise.
    /// </summary>
    private string Ring()
    {
        Log.TakeCalls();
        World.RiseEvent<Bell>();
        return Log.TakeCalls();
    }

    private readonly record struct Letter(int Number);

    private readonly record struct Bell(int Number);

    private readonly record struct Horn(int Number);

    private sealed class Queued : NotingModule
    {
        protected override Dictionary<Type, int> GetSystemsOrder() => new() { [typeof(Front)] = -1 };
    }

    private sealed class Instant : NotingModule
    {
        /// <summary>
        /// Puts Third in a group of its own, apart from First and Second, which keep the default
        /// key.
        /// </summary>
        protected override Dictionary<Type, int> GetSystemsOrder() => new() { [typeof(Third)] = 1 };
    }

    private sealed class Alert : NotingModule;

    private sealed class Tardy : NotingModule;

    [EcsSystem(typeof(Queued))]
    private class Front : NotingSystem, IRunSystem, IRunEventSystem<Letter>
    {
        public void Run() => Note();

        public void RunEvent(Letter ev) => Note($"{ev.Number}");
    }

    /// <summary>
    /// Inherits Run, RunEvent and the module attribute from Front, so it differs only in its group
    /// and in the two later passes.
    /// </summary>
    private sealed class Back : Front, IPostRunEventSystem<Letter>, IFrameEndEventSystem<Letter>
    {
        public void PostRunEvent(Letter ev) => Note($"post{ev.Number}");

        public void FrameEndEvent(Letter ev) => Note($"end{ev.Number}");
    }

    /// <summary>
    /// Holds the shared handler; the interface each derived class adds decides how long it is
    /// subscribed.
    /// </summary>
    [EcsSystem(typeof(Instant))]
    private abstract class BellListener : NotingSystem
    {
        public void HandleEvent(Bell ev) => Note($"{ev.Number}");
    }

    private sealed class Lifelong : BellListener, ISubscribeInitSystem<Bell>;

    private sealed class First : BellListener, ISubscribeActivateSystem<Bell>;

    private sealed class Second : BellListener, ISubscribeActivateSystem<Bell>;

    private sealed class Third : BellListener, ISubscribeActivateSystem<Bell>;

    private abstract class Ear : NotingSystem, ISubscribeInitSystem<Horn>
    {
        public void HandleEvent(Horn ev) => Note($"{ev.Number}");
    }

    [GlobalSystem]
    private sealed class GlobalEar : Ear;

    [EcsSystem(typeof(Alert))]
    private sealed class AlertEar : Ear;

    [EcsSystem(typeof(Instant))]
    private sealed class InstantEar : Ear;

    [EcsSystem(typeof(Tardy))]
    private sealed class TardyEar : Ear;
}
