/*
 * Tests delayed, ticking and repeating actions by running frames of a headless game and noting in
 * _calls what ran and in which order. xUnit makes a new instance for each case, so the list starts
 * empty.
 */
using Velmora.Game.Common.Timers;

namespace Velmora.Tests.Foundation;

public sealed class TimerTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void DelayedActionRunsOnItsOwnClockIfItStillMay()
    {
        using var game = HeadlessGame.Start();
        Time.Scale = 0;
        DelayedFactory.After(1).Do(() => _calls.Add("scaled"));
        DelayedFactory.After(1).IgnoreTimeScale().Do(() => _calls.Add("real"));
        // The condition is false, so the action is dropped when its time comes, and its entity
        // must be gone as well.
        var refused = DelayedFactory.After(1).IgnoreTimeScale().Do(() => _calls.Add("refused")).If(() => false);

        game.Advance(2);
        Assert.Equal(["real"], _calls);
        Assert.False(refused.Entity.IsAlive());

        Time.Scale = 1;
        // The scaled timer counted nothing during the two stopped seconds: 0.9 is still too early,
        // and 1.1 is enough.
        game.Advance(0.9f);
        Assert.Equal(["real"], _calls);
        game.Advance(0.2f);
        Assert.Equal(["real", "scaled"], _calls);
    }

    [Fact]
    public void FailingCallbackIsReportedOnceAndHoldsUpNoOther()
    {
        using var game = HeadlessGame.Start();
        DelayedFactory.After(0).Do(Fail);
        DelayedFactory.After(0).Do(() => _calls.Add("next"));
        game.World.NewEntity()
            .AddComponent(
                new TickingComponent
                {
                    onTick = _ => _calls.Add("tick"),
                    onEnd = Fail,
                    endTickPolicy = EndTickPolicy.DestroyEntity,
                }
            );

        game.Step(5);

        // Five frames are run, yet each action appears once and each failing callback gives one
        // error.
        Assert.Equal(["tick", "next"], _calls);
        Assert.Equal(2, game.TakeErrors().Count);

        static void Fail() => throw new InvalidOperationException("boom");
    }

    [Theory]
    [InlineData(false, "2 3")]
    [InlineData(true, "2 3 6")]
    public void RepeatingActionCarriesItsRemainderAndEndsOrSkipsWhenInvalid(bool keepAlive, string runs)
    {
        using var game = HeadlessGame.Start();
        var frame = 0;
        var action = CoroutineFactory.Create(0.25f, () => _calls.Add($"{frame}"), () => frame != 4);
        if (keepAlive)
            action.KeepAliveInvalid();

        // With a period of 0.25 and frames of 0.1875, frame 2 reaches 0.375, runs and carries
        // 0.125; frame 3 reaches 0.3125, runs and carries 0.0625. Frame 4 reaches exactly 0.25
        // while the condition is false: the action ends there, or with KeepAliveInvalid skips that
        // run and is next due in frame 6.
        for (frame = 1; frame <= 6; frame++)
            Engine.Step(0.1875f);

        Assert.Equal(runs, string.Join(' ', _calls));
    }
}
