/*
 * Checks the buildings that turn a raw material into a product, mainly the sawmill. Wood goes from
 * the hero to the reception, a cycle takes its price from there and shows as RecyclingProgress,
 * and the result waits at the pickup. Stocked prepares a saved state between those steps, and
 * WorthInWood adds up what is held along the way, so a test that interrupts the flow can compare
 * one number before and after. The last test covers saved levels outside the table.
 */
using Velmora.Content.Ids;
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.Buildings.Recycling;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Data;
using Velmora.MainMode.Buildings.Recycling.View;
using Velmora.MainMode.Buildings.Storage;
using Velmora.MainMode.Quests;
using Velmora.MainMode.TransfusionFeature.Components;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Buildings;

public sealed class RecyclingTests
{
    private const string Mill = BuildingIds.Sawmill;

    private static GameSetup Setup => new GameSetup().WithBuildings(Mill);

    [Theory]
    [InlineData(BuildingIds.Sawmill)]
    [InlineData(BuildingIds.Kiln)]
    [InlineData(BuildingIds.Windmill)]
    [InlineData(BuildingIds.Smelter)]
    public void ReceptionIsKeptFullWhileTheHeroStandsAndEveryPriceBecomesOneResult(string id)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(id));
        var building = game.Building(id);
        var (raw, price) = building.Recipe.price;
        // Three results more than one full reception can pay for, so it has to be refilled, and
        // one unit too many. With a capacity of 10 and a price of 3 that is 3 + 3 = 6 results from
        // 19 units.
        var results = building.ReceptionCapacity / price + 3;
        game.Give(raw, results * price + 1);

        game.PutHeroIn(id, "Reception");
        var most = 0;
        game.AdvanceUntil(
            () =>
            {
                // The condition also notes the highest count it sees. Equal to the capacity at the
                // end, it shows that the reception was filled and was not seen overfilled.
                most = Math.Max(most, building.ReceptionCount);
                return building.PickupCount == results;
            },
            seconds: 90
        );
        game.PutHeroIn(id, "Pickup");
        game.AdvanceUntil(() => game.CountOf(building.Recipe.valuableId) == results);

        Assert.Equal(building.ReceptionCapacity, most);
        Assert.Equal((0, 1, 0), (game.CountOf(raw), building.ReceptionCount, building.PickupCount));
    }

    [Fact]
    public void CollectingStopsAtAFullBackpackAndGoesOnWhenThereIsRoom()
    {
        using var game = HeadlessGame.Start(Stocked(reception: 0, pickup: 9));
        var mill = game.Building(Mill);
        // Leaves room for 4 things, so 4 of the 9 planks are taken and 5 stay. Taking 2 stone away
        // later makes room for 2 more, without the hero leaving the pickup.
        game.Give(Stone, game.FreeRoom - 4);

        game.PutHeroIn(Mill, "Pickup");
        game.Advance(3);
        Assert.Equal((4, 5), (game.CountOf(Planks), mill.PickupCount));

        game.Give(Stone, -2);
        game.Advance(2);
        Assert.Equal((6, 3), (game.CountOf(Planks), mill.PickupCount));

        game.RebuildIslandMode();
        Assert.False(game.Hero.HasComponent<TransfusionTarget>());
        Assert.Empty(game.Entities<StorageVisit>());
    }

    [Fact]
    public void ClosingAtAnyMomentNeitherLosesNorDoubles()
    {
        using var game = HeadlessGame.Start(Stocked(reception: 0, pickup: 5));
        var price = game.Building(Mill).Recipe.price.valuableCount;
        game.Give(Wood, 20);
        var worth = WorthInWood(game);
        Assert.Equal(20 + 5 * price, worth);

        // What changes at each step of the flow, in turn: wood leaving the hero, a cycle starting
        // or ending, the dumping tag coming or going, and a result arriving.
        Func<Entity, int>[] moments =
        [
            _ => game.CountOf(Wood),
            mill => mill.HasComponent<RecyclingProgress>() ? 1 : 0,
            mill => mill.HasComponent<RecyclingDumpingTag>() ? 1 : 0,
            mill => mill.PickupCount,
        ];
        // The rounds share one game, so each goes on from what the one before it saved, and a unit
        // lost or doubled in any of them shows in the worth.
        foreach (var moment in moments)
            CloseAtTheChangeOf(moment, "Reception");
        CloseAtTheChangeOf(mill => mill.PickupCount, "Pickup");

        void CloseAtTheChangeOf(Func<Entity, int> watched, string area)
        {
            // Fetched anew in each round, because the game has been restarted since the last one.
            // The wait ends as soon as the change is seen, and the restart follows with no further
            // step.
            var mill = game.Building(Mill);
            game.PutHeroIn(Mill, area);
            var before = watched(mill);
            game.AdvanceUntil(() => watched(mill) != before);
            game.Restart();
            Assert.Equal(worth, WorthInWood(game));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheIslandInTheFrameOfAStartOrAResultNeitherLosesNorDoubles(bool atStart)
    {
        using var game = HeadlessGame.Start(Stocked(reception: 9, pickup: 0));
        var mill = game.Building(Mill);
        game.AdvanceUntil(() => mill.PickupCount == 1);
        // With the flag the rebuild comes in the frame in which a cycle has started, otherwise in
        // the frame in which the first plank has appeared.
        if (atStart)
            game.AdvanceUntil(() => mill.HasComponent<RecyclingProgress>());

        game.RebuildIslandMode();

        Assert.Equal(9, WorthInWood(game));
    }

    [Fact]
    public void SavedCycleGivesItsResultWithoutBeingPaidAgain()
    {
        using var game = HeadlessGame.Start(Stocked(reception: 1, pickup: 0, isInProgress: true));
        var mill = game.Building(Mill);
        Assert.True(mill.RecyclingView.ProgressSlider.SceneObject.IsActive);

        // The saved cycle was paid before the save, so its plank comes without touching the 1 wood
        // in the reception.
        game.Advance(10);

        Assert.Equal((1, 1), (mill.ReceptionCount, mill.PickupCount));
        Assert.False(mill.RecyclingView.ProgressSlider.SceneObject.IsActive);
        Assert.Single(mill.RecyclingView.PickupStorage.Stack.Pieces, piece => piece.IsActive);
    }

    [Fact]
    public void MillThatIsHiddenBecauseTheQuestsWereLostGoesOnWhenItIsShown()
    {
        using var game = HeadlessGame.Start(Stocked(reception: 6, pickup: 0).WithSave(QuestAPI.SaveKey, "{}"));
        var mill = game.Building(Mill);
        game.Advance(5);
        Assert.False(mill.Transform.IsActive);

        mill.Transform.IsActive = true;

        game.AdvanceUntil(() => mill.PickupCount == 2);
    }

    [Fact]
    public void UpgradeRaisesTheCapacityAndIsKept()
    {
        using var game = HeadlessGame.Start(Setup);
        var before = game.Building(Mill).ReceptionCapacity;
        game.Give(Gold, 1000);
        game.PutHeroIn(Mill, "InteractionArea");
        game.Click("OpenBuilding");

        game.Click("Upgrade");
        var after = game.Building(Mill).ReceptionCapacity;

        Assert.True(after > before);
        Assert.Equal("Sawmill Lv 2", game.Get<UIRecyclingBuildingInteractionScreen>().Title.Text.Text);
        Assert.Equal(after.ToString(), game.Building(Mill).RecyclingView.ReceptionStorage.MaxCount.Text);
        game.Restart();
        Assert.Equal(after, game.Building(Mill).ReceptionCapacity);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(0)]
    public void BiomeListsItsWorkingBuildingsFirstAndALevelOutsideTheTableIsSetAside(int saved)
    {
        using var game = HeadlessGame.Start(
            new GameSetup()
                .WithBuildings(BuildingIds.Windmill)
                .WithSave(
                    BuildingAPI.SaveKey,
                    new BuildingsSaveData { finished = new() { [BuildingIds.Windmill] = saved } }
                )
        );
        game.Building(BuildingIds.Windmill);

        var rows = game.Get<RecyclingAPI>().GetBuildingsUpgrades(BiomeIds.Meadow);

        Assert.Equal(
            [("windmillCapacity", 1), ("sawmillCapacity", 0), ("kilnCapacity", 0)],
            rows.Select(row => (row.Id, row.CurrentLevel))
        );
        var error = Assert.Single(game.TakeErrors());
        Assert.Contains($"'windmill' the level {saved},", error.Message);
        // Both 99 and 0 are replaced by level 1 in the live data, while the level as it was saved
        // can still be read under a key ending in .corrupt.
        Assert.Equal(1, game.World.OneData<BuildingsSaveData>().finished[BuildingIds.Windmill]);
        Assert.Contains($"\"windmill\":{saved}", game.Get<SaveAPI>().Load(BuildingAPI.SaveKey + ".corrupt"));
    }

    private static GameSetup Stocked(int reception, int pickup, bool isInProgress = false)
    {
        var mill = new RecyclingBuildingSaveData
        {
            isInProgress = isInProgress,
            receptionValuablesCount = reception,
            pickupValuablesCount = pickup,
        };
        return Setup.WithSave(
            RecyclingAPI.SaveKey,
            new RecyclingBuildingsSaveData { buildings = new() { [Mill] = mill } }
        );
    }

    /// <summary>
    /// A running cycle counts as one plank, since its price has already left the reception. At a
    /// price of 3, 10 wood, 4 in the reception, 2 planks and a running cycle are worth 14 + 9 = 23.
    /// </summary>
    private static int WorthInWood(HeadlessGame game)
    {
        var mill = game.Building(Mill);
        var planks = game.CountOf(Planks) + mill.PickupCount + (mill.HasComponent<RecyclingProgress>() ? 1 : 0);
        return game.CountOf(Wood) + mill.ReceptionCount + planks * mill.Recipe.price.valuableCount;
    }
}
