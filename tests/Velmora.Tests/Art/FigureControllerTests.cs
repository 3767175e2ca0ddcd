/*
 * Plays the animator controllers of the hero and the worker in a test engine and checks the events
 * they emit and the state they reach. A test calls Spawn once and then Set for each step, which
 * writes a parameter and advances the engine. xUnit creates a new instance for each case, so no
 * events carry over.
 */
using Platform.Animation;
using Platform.Tests;
using Velmora.Content.Clips;
using Velmora.Content.Models.Figures;

namespace Velmora.Tests.Art;

// The names are spelled out: they are those that the game's views set and wait for.
public sealed class FigureControllerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Listener _listener = new();
    /// <summary>
    /// Null until Spawn, so Set fails if it is called first.
    /// </summary>
    private Animator _animator = null!;

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("Attack", "Attack Action Frame", "Attack End Frame")]
    [InlineData("Shoot", "Attack Action Frame", "Attack End Frame")]
    [InlineData("Dig", "ShovelStroke", "ShovelStroke", "Digging", "EndOfDigging")]
    [InlineData("Dodge", "DodgeBegins", "DodgeEnds")]
    public void HeroBreaksOffWorkForAnActionThenGoesBackToIt(string trigger, params string[] events)
    {
        Spawn(FigureControllers.Hero);
        Set("Chop", 1, seconds: 0.1f);

        Set(trigger, 1, seconds: 3);

        // Chop stays at 1, so a Hit right after the action's own events shows that the work has
        // resumed. Later hits are cut off by Take.
        Assert.Equal([.. events, "Hit"], _listener.Events.Take(events.Length + 1));
    }

    [Theory]
    [InlineData("Dig", "EndOfDigging")]
    [InlineData("Dodge", "DodgeEnds")]
    [InlineData("Death", "Death End Frame")]
    public void NothingCutsShortWhatTheGameWaitsFor(string parameter, string lastEvent)
    {
        Spawn(FigureControllers.Hero);
        Set(parameter, 1, seconds: 0.1f);

        // No time is added between the two, so both parameters are set while the first action is
        // still to finish.
        Set("Direction", 1, seconds: 0);
        Set("Attack", 1, seconds: 2);

        // Exactly one is expected: none means the action was cut short, two that it ran again.
        Assert.Single(_listener.Events, lastEvent);
    }

    [Fact]
    public void HeroLiesDeadUntilResurrected()
    {
        Spawn(FigureControllers.Hero);
        Set("Death", 1, seconds: 5);
        Assert.Equal("Death", _animator.StateName);

        Set("Death", 0, seconds: 0);
        Set("Resurrection", 1, seconds: 2);

        Assert.Equal(["Death End Frame", "Resurrection End Frame"], _listener.Events);
        Assert.Equal("Move", _animator.StateName);
    }

    [Fact]
    public void HeroCastsAgainAfterEachCatchAndCanLandWhileFishing()
    {
        Spawn(FigureControllers.Hero);
        Set("RaftEnter", 1, seconds: 1);
        Set("IsFishing", 1, seconds: 2);
        Set("TakeFish", 1, seconds: 2);
        Assert.Equal(["Fishrod", "Fishrod"], _listener.Events);

        // IsFishing is still 1 here, so landing has to work out of fishing.
        Set("RaftExit", 1, seconds: 0.5f);

        Assert.Equal("Move", _animator.StateName);
    }

    [Fact]
    public void WorkerStrikesOnlyWhileGathering()
    {
        Spawn(FigureControllers.Worker(WorkClips.Mine));
        Set("Gathering", 1, seconds: WorkClips.Mine.Seconds * 3);
        Set("Gathering", 0, seconds: 0);
        Set("Sit", 1, seconds: 3);

        // Three clip lengths give three hits. The exact list also fails on a hit during the three
        // seconds of sitting.
        Assert.Equal(["Hit", "Hit", "Hit"], _listener.Events);
        Assert.Equal("Sit", _animator.StateName);
    }

    private void Spawn(AnimatorController controller)
    {
        var root = new Figure(FigureLooks.Hero).Root;
        _animator = root.Add(new Animator(controller));
        // The listener sits on the same root as the animator and is added before the spawn.
        root.Add(_listener);
        root.Spawn();
    }

    private void Set(string parameter, int value, float seconds)
    {
        _animator.SetInteger(Animator.Hash(parameter), value);
        _engine.Advance(seconds);
    }

    private sealed class Listener : Behaviour, IAnimationListener
    {
        public List<string> Events { get; } = [];

        public void EmitEvent(string eventName) => Events.Add(eventName);
    }
}
