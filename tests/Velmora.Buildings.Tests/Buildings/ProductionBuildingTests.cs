/*
 * Checks buildings that produce goods, mostly the lumber camp: how the stock fills, who may
 * collect it, how an upgrade raises the capacity and how a worker is renamed. The tests place the
 * hero or a worker in a named area, let game time pass and read the components. Those that restart
 * the game fetch the building or worker again afterwards, to see what was saved.
 */
using Platform.Input;
using Velmora.Content.Ids;
using Velmora.Game.Common.Timers;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Service;
using Velmora.MainMode.Buildings.Production.Utils;
using Velmora.MainMode.Buildings.Production.View;
using Velmora.MainMode.NPC.Components;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Buildings;

public sealed class ProductionBuildingTests
{
    private const string Camp = BuildingIds.LumberCamp;

    [Fact]
    public void FillsExactlyToItsCapacityAtItsPaceAndKeepsTheStock()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(Camp));
        var camp = game.Building(Camp);
        game.PutWorkerIn(game.IdleWorkerOf(Camp), Camp, "Door");
        var start = StorageUIHelper.StockOf(camp);
        // The ref matters: it lets the new speed and capacity reach the camp's component instead
        // of a copy. Capacity is set 5 above the stock and speed to 3, so the second tick has room
        // for only 2 of its 3.
        ref var producer = ref camp.GetComponent<ValuableProducer>();
        (producer.speed, producer.capacity) = (3, start + 5);
        var interval = producer.tickInterval;

        game.AdvanceUntil(() => StorageUIHelper.StockOf(camp) > start);
        // Counted from the first tick and 0.2 seconds short of the next one, the stock must still
        // be 3 up; the longer wait after it covers the second tick.
        game.Advance(interval - 0.2f);
        Assert.Equal(start + 3, StorageUIHelper.StockOf(camp));
        game.Advance(interval + 0.5f);

        Assert.Equal(start + 5, StorageUIHelper.StockOf(camp));
        Assert.False(camp.HasComponent<TimerComponent>());
        Assert.Equal($"{start + 5}", camp.GetComponent<StorageUIAccessor>().value.CurrentText.Text);
        game.Restart();
        Assert.InRange(StorageUIHelper.StockOf(game.Building(Camp)), start + 5, start + 6);
    }

    [Fact]
    public void AWorkerWhoLeavesDoesNotStopTheHeroFromCollecting()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(Camp));
        var worker = game.IdleWorkerOf(Camp);
        game.PutHeroIn(Camp, "HandOut");
        game.PutWorkerIn(worker, Camp, "HandOut");
        // The worker leaves the hand-out area for the door, while the hero does not move. What the
        // hero holds is counted a second later, so only goods collected after the worker left can
        // raise it.
        game.PutWorkerIn(worker, Camp, "Door");
        game.Advance(1);
        var before = game.CountOf(Wood);

        game.Advance(game.Building(Camp).GetComponent<ValuableProducer>().tickInterval + 1);

        Assert.True(game.CountOf(Wood) > before);
    }

    [Fact]
    public void AWorkerTakesOnlyWhatHeGathers()
    {
        using var game = HeadlessGame.Start(
            new GameSetup()
                .WithBuildings(Camp, BuildingIds.Quarry)
                .WithSave(ProductionBuildingSaveService.SaveKey, """{"buildings":{"lumberCamp":9,"quarry":9}}""")
        );
        var worker = game.IdleWorkerOf(Camp);

        // The quarry comes first: with stock waiting there he must take none, and the camp then
        // shows that he does collect his own kind.
        foreach (var id in new[] { BuildingIds.Quarry, Camp })
        {
            game.PutWorkerIn(worker, id, "HandOut");
            game.Advance(1);
        }

        var load = worker.GetComponent<ValuablesCollector>();
        Assert.Equal(0, load.CountOf(Stone));
        Assert.True(load.CountOf(Wood) > 0);
    }

    [Fact]
    public void UpgradeRaisesTheCapacityAndIsKept()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(Camp));
        var before = game.Building(Camp).GetComponent<ValuableProducer>().capacity;
        game.Give(Gold, 1000);
        game.PutHeroIn(Camp, "HandOut");
        game.Click("OpenBuilding");

        game.Click("Upgrade");
        var after = game.Building(Camp).GetComponent<ValuableProducer>().capacity;

        Assert.True(after > before, $"{before} -> {after}");
        Assert.EndsWith("Lv 2", game.Get<UIProductionBuildingInteractionScreen>().Title.Text.Text);
        Assert.Equal($"{after}", game.Building(Camp).GetComponent<StorageUIAccessor>().value.CapacityText.Text);
        game.Restart();
        Assert.Equal(after, game.Building(Camp).GetComponent<ValuableProducer>().capacity);
    }

    /// <summary>
    /// An empty name falls back to the worker's first one; markup, braces, quotes and backslashes
    /// are kept as typed; and 35 letters are cut to 20.
    /// </summary>
    [Theory]
    [InlineData("", "Bram")]
    [InlineData("<b>Иван</i>{0}\"\\", "<b>Иван</i>{0}\"\\")]
    [InlineData("Wolfeschlegelsteinhausenbergerdorff", "Wolfeschlegelsteinha")]
    public void AWorkerKeepsTheNameTypedOnHisPageOrElseHisFirst(string typed, string kept)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(Camp));
        game.PutHeroIn(Camp, "HandOut");
        game.Click("OpenBuilding");
        game.Click("WorkerTab");
        game.Click("Rename");

        game.Get<UIProductionBuildingInteractionScreen>().NpcPage.NpcName.Text = "";
        InputFeed.Type(typed);
        game.Step();
        game.Press(Key.Enter);
        game.Restart();

        Assert.Equal(kept, game.IdleWorkerOf(Camp).GetComponent<NpcWorker>().name);
    }
}
