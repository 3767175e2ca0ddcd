/*
 * Checks how valuables pour in batches from a source entity into a target. Tests build both ends
 * on a PourBench, create the processes through its Api, advance the game and compare the recorded
 * batch sizes with what the source has left. One process carries one valuable from one source to
 * one target, and it is an entity itself, so an empty process list shows that pouring has ended.
 * Tests that need a fixed batch size pass their own speeds as config.
 */
using Velmora.Game.LootFeature;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Transfusion;

public sealed class TransfusionTests
{
    /// <summary>
    /// Batch sizes step up through 1, 10 and 100, are rounded down to a multiple of the minimum and
    /// are capped by what is held. With 29 held and a minimum of 4, 10 becomes 8: 4 + 4 + 8 + 8
    /// leaves 5, a last 4 goes, and 1 stays behind. With 3 held nothing pours.
    /// </summary>
    [Theory]
    [InlineData(200, 1, new[] { 1, 1, 10, 10, 100, 78 })]
    [InlineData(13, 1, new[] { 1, 1, 10, 1 })]
    [InlineData(29, 4, new[] { 4, 4, 8, 8, 4 })]
    [InlineData(3, 4, new int[0])]
    public void BatchesGrowWithTimeInMultiplesOfTheMinimum(int held, int minimum, int[] batches)
    {
        using var bench = new PourBench("""{ "speedSwitchInterval": 0.9 }""");
        var source = bench.Source((Wood, held));
        bench.Target(source, out var target).AddMinValuable(Wood, minimum);

        bench.Api.CreateAllProcesses(source, target);
        bench.Game.Advance(4);

        Assert.Equal(batches, bench.Counts);
        Assert.Equal(held - batches.Sum(), source.GetComponent<ValuablesCollector>().CountOf(Wood));
        // Processes must end even when a remainder below the minimum is left.
        Assert.Empty(bench.Game.Entities<TransfusionProcess>());
    }

    [Fact]
    public void AGoalTakesOnlyItsBillAndClosesOnceAllOfItIsPaid()
    {
        using var bench = new PourBench("""{ "speeds": [10] }""");
        var source = bench.Source((Wood, 50), (Stone, 50), (Wheat, 50), (Iron, 50));
        Dictionary<string, int> bill = new()
        {
            [Wood] = 7,
            [Stone] = 12,
            [Wheat] = 0,
        };
        List<int> batchesAtClosing = [];
        // The callback stores how many batches had been recorded when it ran, which shows both how
        // often the goal closed and when.
        bench.Target(source, out var target).WithGoal(bill).OnFull(() => batchesAtClosing.Add(bench.Batches.Count));

        bench.Api.CreateAllProcesses(source, target);
        // The repeated call must add nothing. Two processes remain, for Wood and Stone: Wheat is
        // billed at 0 and Iron is not on the bill.
        bench.Api.CreateAllProcesses(source, target);
        Assert.Equal(2, bench.Game.Entities<TransfusionProcess>().Count);
        bench.Game.Advance(2);

        // A batch is 10 here, so Wood's 7 goes in one and Stone's 12 in 10 and 2.
        Assert.Equal([7, 10, 2], bench.Counts);
        Assert.Equal([3], batchesAtClosing);
        // The goal counts down in the very dictionary it was given, so a caller sees its bill
        // change.
        Assert.Equal([0, 0, 0], bill.Values);
        Assert.Equal([43, 38, 50, 50], source.GetComponent<ValuablesCollector>().valuables.Values);
        Assert.False(target.HasComponent<TransfusionTarget>() || target.HasComponent<TransfusionGoal>());
    }

    [Fact]
    public void TheTargetClosestOnTheGroundIsServedFirstAndKeepsItsTurn()
    {
        using var bench = new PourBench();
        var source = bench.Source((Wood, 100));
        // Lies 50 above the source but at no distance on the ground, so it must beat the target 2
        // to the side.
        bench.Target(source, out var overhead, x: 0, y: 50);
        bench.Target(source, out var beside, x: 2);
        bench.Api.CreateAllProcesses(source, overhead);
        bench.Api.CreateAllProcesses(source, beside);

        bench.Game.Advance(1);
        Assert.Equal([overhead], bench.Batches.Select(batch => batch.targetEntity).Distinct());

        // Forgets the first second, so that the next check sees only batches poured after the
        // move.
        bench.Batches.Clear();
        // Now the other target is at distance 0 and the overhead one at 2. Both must appear: the
        // turn already begun goes on before the closer target is served.
        source.GetComponent<TransfusionSource>().valuablesSourcePoint.Position = new Vector3(2, 0, 0);
        bench.Game.Advance(1);
        // The ids are sorted, so the expected order relies on the overhead target having been
        // created first.
        Assert.Equal([overhead.Id, beside.Id], bench.Batches.Select(batch => batch.targetEntity.Id).Distinct().Order());
    }

    /// <summary>
    /// Each case takes away one condition for pouring after the first batch has gone. The count
    /// must stay at that single batch and the process must vanish.
    /// </summary>
    [Theory]
    [InlineData("left")]
    [InlineData("filtered")]
    [InlineData("invalid")]
    [InlineData("source gone")]
    [InlineData("target gone")]
    public void AProcessEndsWhenItMayNotGoOn(string reason)
    {
        using var bench = new PourBench();
        var source = bench.Source((Wood, 100));
        bench.Target(source, out var target);
        var isValid = true;
        // The lambda reads the local variable on each call, so setting it to false later stops the
        // process.
        bench.Api.CreateAllProcesses(source, target, () => isValid);
        bench.Game.Step();

        Dictionary<string, Action> endings = new()
        {
            ["left"] = () => target.GetComponent<TransfusionTarget>().sources.Clear(),
            ["filtered"] = () => source.GetComponent<TransfusionSource>().customFilter = _ => false,
            ["invalid"] = () => isValid = false,
            ["source gone"] = () => source.Destroy(),
            ["target gone"] = () => target.Destroy(),
        };
        endings[reason]();
        bench.Game.Advance(1);

        Assert.Equal([1], bench.Counts);
        Assert.Empty(bench.Game.Entities<TransfusionProcess>());
    }

    [Fact]
    public void ASourceDrainedEarlierInThePassGivesNoMinimumBatch()
    {
        using var bench = new PourBench();
        var source = bench.Source((Wood, 9));
        bench.Target(source, out var far, x: 2).AddMinValuable(Wood, 5);
        bench.Target(source, out var near, x: 1).AddMinValuable(Wood, 5);

        // Created one by one so that the farther target can be given the closest tag by hand,
        // which puts both targets in line for the same source.
        bench.Api.CreateProcess(source, far, Wood).AddTag<ClosestTransfusionProcessTag>();
        bench.Api.CreateProcess(source, near, Wood);
        bench.Game.Advance(1);

        // The first 5 leave 4 of 9, below the minimum of 5, so the other process must look at what
        // is left now and pour nothing.
        Assert.Equal([5], bench.Counts);
    }

    [Fact]
    public void SeveralValuablesPouredAtOnceFillTheBackpackAndNoMore()
    {
        using var bench = new PourBench("""{ "speeds": [10] }""");
        var game = bench.Game;
        // Fills the backpack with iron until exactly 13 spaces are free.
        game.Give(Iron, game.Get<ToolsAPI>().GetAvailableSpaceAmount(game.Hero) - 13);

        PourIntoHero(bench, bench.Source((Wood, 50), (Stone, 50), (Wheat, 50)));
        game.Advance(2);

        // With batches of 10, the first valuable takes 10 spaces, the second gets the last 3 and
        // the third none.
        Assert.Equal([10, 3], bench.Counts);
        Assert.Equal(0, game.Get<ToolsAPI>().GetAvailableSpaceAmount(game.Hero));
    }

    [Fact]
    public void ABatchPouredInTheLastFrameIsNotLost()
    {
        using var bench = new PourBench();
        PourIntoHero(bench, bench.Source((Wood, 50)));
        // Stops as soon as a batch is recorded, so the restart comes before the game has had any
        // further step to settle it.
        bench.Game.AdvanceUntil(() => bench.Batches.Count > 0);

        bench.Game.Restart();

        Assert.Equal(1, bench.Game.CountOf(Wood));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FlyingModelsGoAwayAndTakeNothingElseWithThem(bool areClearedAway)
    {
        using var bench = new PourBench();
        var game = bench.Game;
        var source = bench.Source((Wood, 100));
        bench.Target(source, out var target, x: 6);
        bench.Api.CreateAllProcesses(source, target);
        game.Advance(0.3f);
        // Makes sure that a model really is in mid-air between source and target; without one the
        // rest would prove nothing.
        Assert.Contains(game.Entities<ValuableComponent>(), flyer => flyer.Position is { X: > 1 and < 6, Y: > 2 });

        target.Destroy();
        if (areClearedAway)
            game.Get<LootAPI>().DestroyLoot();
        game.Step();
        // New valuables are made right after the flyers are gone. If an old flight still moved a
        // model that one of them now uses, it would be pulled away from its place.
        var newcomers = Enumerable.Range(0, 20).Select(_ => game.Get<ValuablesAPI>().CreateValuable(Wood)).ToList();
        newcomers.ForEach(valuable => valuable.Transform.Position = Vector3.One);
        game.Advance(1);

        // Compares in id order and allows no others, so leftover flyers fail here too.
        Assert.Equal(newcomers.OrderBy(valuable => valuable.Id), game.Entities<ValuableComponent>());
        Assert.All(newcomers, valuable => Assert.Equal(Vector3.One, valuable.Position));
    }

    /// <summary>
    /// Makes the hero the target. An accepted batch becomes a request component on him and is not
    /// added to his count on the spot, which is what the backpack and restart tests depend on.
    /// </summary>
    private static void PourIntoHero(PourBench bench, Entity store)
    {
        var hero = bench.Game.Hero;
        bench
            .Api.InitTransfusionTarget(hero)
            .FromPoint(hero.Transform)
            .AddSource(store)
            .OnAcceptValuable((id, count) => hero.AddNewComponent(new ChangeValuableCountRequest(id, count)));
        bench.Api.CreateAllProcesses(store, hero);
    }
}
