/*
 * Covers the central pier from its building site to its upgrade screen and its storage, which
 * workers fill and the hero empties. Stock and capacity are read through the game helpers, and
 * tests that need a tight limit write the capacity straight into CentralPierStorageComponent.
 * Stocked prepares a save with wood already in the storage. Restarts check that the upgrade and
 * the stock are kept.
 */
using System.Globalization;
using Velmora.Content.Ids;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.CentralPier;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.Storage;
using Velmora.MainMode.Buildings.CentralPier.UI;
using Velmora.MainMode.TransfusionFeature.Components;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Buildings;

public sealed class CentralPierTests
{
    private const string Pier = BuildingIds.CentralPier;

    [Fact]
    public void FinishingItMakesItsRowLiveAndGivesTheStorageItsCapacity()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSite(Pier));
        var api = game.Get<CentralPierAPI>();
        Assert.False(api.IsCentralPierBuiltOnce());
        // An id that names no pier is answered with level 0 before the pier stands, and a null id
        // with level 1 afterwards, so neither may throw.
        Assert.Equal(0, api.GetCentralPierUpgrade("nowhere").CurrentLevel);

        game.PayForBuilding(Pier);
        game.Advance(0.5f);

        Assert.True(api.IsCentralPierBuiltOnce());
        Assert.Equal(1, api.GetCentralPierUpgrade(null).CurrentLevel);
        Assert.True(game.PierCapacity > 0);
    }

    [Fact]
    public void ItsScreenRaisesTheCapacityForGoodAndOutlastsTheVisit()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(Pier));
        game.Give(Gold, 1000);
        game.PutHeroIn(Pier, "InteractionArea");
        var before = game.PierCapacity;
        game.Click("OpenBuilding");

        game.Click("Upgrade");
        // The hero walks away while the screen is still open. The module must stay active until
        // Close is clicked.
        game.LeaveBuildings();
        var after = game.PierCapacity;

        Assert.True(after > before);
        Assert.True(game.CountOf(Gold) < 1000);
        Assert.True(game.World.IsModuleActive<CentralPierUIModule>());
        game.Click("Close");
        Assert.False(game.World.IsModuleActive<CentralPierUIModule>());
        game.Restart();
        // The capacity is compared after a restart, which shows that the upgrade was saved and not
        // only applied to the running game.
        game.Building(Pier);
        Assert.Equal(after, game.PierCapacity);
    }

    [Fact]
    public void AWorkerUnloadsOnlyWhileThereIsRoomAndTheStockIsKept()
    {
        using var game = HeadlessGame.Start(Stocked(9).WithBuildings(Pier, BuildingIds.LumberCamp));
        var worker = game.IdleWorkerOf(BuildingIds.LumberCamp);
        worker.GetComponent<ValuablesCollector>().valuables[Wood] = 4;
        // Equal to the stock, so there is no room at all and the worker must keep his 4 wood.
        game.PierStorage.GetComponent<CentralPierStorageComponent>().capacity = 9;

        game.PutWorkerIn(worker, Pier, "Store");
        game.Advance(1);
        Assert.Equal(9, game.PierStock);

        // Now there is room for 11, and the 4 wood go in without the worker being placed again: 9
        // + 4 = 13 in the storage and 0 on him.
        game.PierStorage.GetComponent<CentralPierStorageComponent>().capacity = 20;
        game.Advance(2);
        Assert.Equal((13, 0), (game.PierStock, worker.GetComponent<ValuablesCollector>().Total));
        game.Restart();
        game.Building(Pier);
        Assert.Equal(13, game.PierStock);
    }

    [Theory]
    [InlineData(1, 30, 0)] // the batches grow while he pours, past the room that is left
    [InlineData(8, 4, 4)] // two goods pour in the same pass
    public void AWorkerNeverFillsThePierPastItsCapacityAndKeepsWhatDoesNotFit(int stocked, int wood, int stone)
    {
        const int capacity = 9;
        // In the first case 1 + 30 - 9 = 22 stay with the worker. In the second there is room for
        // a single unit while two goods want in, and 8 + 4 + 4 - 9 = 7 stay.
        using var game = HeadlessGame.Start(Stocked(stocked).WithBuildings(Pier, BuildingIds.LumberCamp));
        var worker = game.IdleWorkerOf(BuildingIds.LumberCamp);
        var carried = worker.GetComponent<ValuablesCollector>().valuables;
        (carried[Wood], carried[Stone]) = (wood, stone);
        game.PierStorage.GetComponent<CentralPierStorageComponent>().capacity = capacity;
        var (fullest, shown) = (0L, 0);
        // Samples stock and bubble on each step, so an overshoot that is corrected a moment later
        // still shows in the highest values. Looking only at the end would miss it.
        game.Stepped += () =>
        {
            fullest = Math.Max(fullest, game.PierStock);
            shown = Math.Max(shown, ShownStock(game));
        };

        game.PutWorkerIn(worker, Pier, "Store");
        game.Advance(4);

        Assert.Equal((capacity, capacity), (fullest, shown));
        Assert.Equal(capacity, game.PierStock);
        Assert.Equal(stocked + wood + stone - capacity, worker.GetComponent<ValuablesCollector>().Total);
    }

    [Fact]
    public void AHeroWhoArrivesFullCollectsOnceHeHasRoom()
    {
        using var game = HeadlessGame.Start(Stocked(3).WithBuildings(Pier));
        // Far more stone than he can carry, so there is no room for the pier's wood when he
        // arrives.
        game.Give(Stone, 5000);
        game.PutHeroIn(Pier, "Store");
        game.Advance(1.5f);
        Assert.Equal(0, game.CountOf(Wood));

        // A negative amount takes all the stone away. He is not placed again, so collecting has to
        // start while he is already standing there.
        game.Give(Stone, -game.CountOf(Stone));
        game.Advance(2);
        Assert.Equal((3, 0), (game.CountOf(Wood), game.PierStock));

        game.LeaveBuildings();
        Assert.False(game.Hero.HasComponent<TransfusionTarget>());
    }

    // What the storage's bubble says, summed over its lines.
    private static int ShownStock(HeadlessGame game) =>
        game
            .PierStorage.GetComponent<CentralPierStorageComponent>()
            .currentValuables.WidgetsPool.elements.Where(line => line.SceneObject.IsActive)
            .Sum(line => int.Parse(line.Count.Text, CultureInfo.InvariantCulture));

    /// <summary>
    /// The save is keyed by building first and by valuable second.
    /// </summary>
    private static GameSetup Stocked(int wood) =>
        new GameSetup().WithSave(
            CentralPierStorageSaveService.SaveKey,
            new CentralPierStorageSaveData { valuables = new() { [Pier] = new() { [Wood] = wood } } }
        );
}
