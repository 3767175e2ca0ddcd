/*
 * Pins down small shared helpers: number formatting, the seeded random generator, the weighted
 * pick, links between parent and child entities, and service lookup between modules. The first
 * three run without a game, while the hierarchy and module tests start a HeadlessGame of their own
 * and dispose of it at the end. The weighted pick draws from the shared RandomUtils.R, so its test
 * must set that generator's state before picking.
 */
using Velmora.Game;
using Velmora.Game.Common.Drop;
using Velmora.Game.Common.Hierarchy;
using Velmora.Game.Common.Hierarchy.Utils;
using Velmora.Game.Common.Save;
using Velmora.Game.DaysCounter;
using Velmora.MainMode;
using Velmora.Utils;
using Velmora.Utils.Extensions;

namespace Velmora.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// The decimal is cut, not rounded, so 1999 reads 1.9K and 999,999 stays below 1M. A round
    /// thousand drops its decimal, and a negative number is written out in full.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1500")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1999, "1.9K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void CounterNeverShowsMoreThanThereIs(int count, string text) =>
        Assert.Equal(text, count.FormatNumberToString());

    [Fact]
    public void GeneratorFollowsItsKnownSequence()
    {
        var random = new XorShiftRandom { State = 1 };

        // One xorshift step (13, 17, 5) turns state 1 into 8193 and then 8193 ^ 262176 = 270369.
        Assert.Equal((0f, 270369u), (random.NextFloat(), random.State));
        // Half of the uint range, scaled to a limit of 10, lands on 5.
        Assert.Equal(5, new XorShiftRandom { State = 1u << 31 }.NextInt(10));
    }

    /// <summary>
    /// State 1u &lt;&lt; 31 stands for a draw of one half. With weights 1 and 1 that is 1 of 2,
    /// which the first item already reaches, so it wins the tie; with 1, 0, 3 it is 2 of 4, reached
    /// only by the third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 0 }, 1u << 31, 0)]
    [InlineData(new[] { 0f, 1 }, 1u, 0)]
    [InlineData(new[] { 1f, 1 }, 1u << 31, 0)]
    [InlineData(new[] { 1f, 0, 3 }, 1u << 31, 2)]
    public void WeightedChoiceGivesTiesToTheEarlierItem(float[] weights, uint state, int chosen)
    {
        RandomUtils.R.State = state;

        Assert.Equal(chosen, Enumerable.Range(0, weights.Length).GetByProbability(index => weights[index]));
    }

    [Fact]
    public void ChildHasOneParentAndLeavesNoTraceWithTheOldOne()
    {
        using var game = HeadlessGame.Start();
        var (first, second, child, sibling) = (
            game.World.NewEntity(),
            game.World.NewEntity(),
            game.World.NewEntity(),
            game.World.NewEntity()
        );

        first.AddChild(child);
        // Adding the same child again must not list it twice: the count of 2 is child plus
        // sibling.
        first.AddChild(child);
        first.AddChild(sibling);
        Assert.Equal(2, first.Count<ChildComponent>());

        second.AddChild(child);
        Assert.Equal((false, true), (child.IsChildOf(first), child.IsChildOf(second)));
        // Moving child away closes the gap it left, so sibling slides from index 1 to 0.
        Assert.Equal(0, Hierarchy.FindChildIndex(first, sibling));

        sibling.Destroy();
        Assert.False(first.IsParentOf(sibling));
    }

    [Fact]
    public void ServicesAreBuiltOncePerSetUpAndSeenFromBelow()
    {
        using var game = HeadlessGame.Start();
        var (islands, days) = (game.World.GetModule<MainModeModule>(), game.World.GetModule<DaysCounterModule>());
        var api = days.API;

        Assert.Same(game.World.GetModule<SaveModule>().Require<SaveService>(), islands.Require<SaveService>());
        Assert.Same(game.World.GetModule<GlobalGameModule>().Require<DropService>(), islands.Require<DropService>());
        Assert.Null(islands.GetDependency<IDayCounter>());

        game.World.DestroyModule<DaysCounterModule>();
        // Destroying the module leaves its API object in place; the next InitModule replaces it.
        Assert.Same(api, days.API);
        game.World.InitModule<DaysCounterModule>();
        Assert.NotSame(api, days.API);
        Assert.Same(days.API, days.Require<DaysCounterAPI>());
    }
}
