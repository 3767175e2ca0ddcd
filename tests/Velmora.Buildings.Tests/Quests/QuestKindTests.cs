/*
 * Checks what moves a quest's progress for different kinds of quest, such as paying, gathering,
 * fishing, entering a zone, clearing a dungeon and training. GameSetup brings the game to a
 * numbered quest, then a test either plays the deed or raises the world event that stands for it,
 * and reads QuestProgress or IsQuestDone. Several tests start a quest whose goal is partly or
 * wholly met beforehand, where the quest has to take the present state into account. PriceOnCard
 * reads the bill that a paying quest shows.
 */
using Platform.Storage;
using Velmora.Battle.DungeonsFeature.Events;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Market.Events;
using Velmora.MainMode.NPC.Data;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Events;
using Velmora.MainMode.UpgradeablesFeature.Events;
using Velmora.Utils.Extensions;

namespace Velmora.Tests.Quests;

public sealed class QuestKindTests
{
    [Fact]
    public void TheFirstQuestsFollowThePlayerFromTheAxeToHisFirstSale()
    {
        using var game = HeadlessGame.Start();
        // One deed for each quest, in the order of the chain. A deed has to finish the quest that
        // is live when its turn comes, so the entries can't be reordered.
        Action[] deeds =
        [
            () => game.PutHero(WorldMap.All<StartToolSpot>().First().Position),
            ChopWood,
            () => game.PayForChunk(ChunkIds.Grove),
            ChopWood,
            () => game.PayForBuilding(BuildingIds.Market),
            () => game.World.RiseEvent(new OnValuableSoldEvent(ValuableIds.Wood, 99)),
        ];

        foreach (var deed in deeds)
        {
            // Makes sure that it is the deed which completes the quest, not something left over
            // from the one before.
            Assert.False(game.IsQuestDone);
            deed();
            game.AdvanceUntil(() => game.IsQuestDone);
            Assert.Empty(PriceOnCard(game));
            game.LeaveBuildings();
            game.ClickQuest();
        }

        void ChopWood()
        {
            // Giving the negated count brings his wood to zero, so wood from an earlier deed plays
            // no part in this one.
            game.Give(ValuableIds.Wood, -game.CountOf(ValuableIds.Wood));
            // Plants up to ten oaks, with six seconds for each, and stops once the quest is done.
            // The small offset keeps the nodes from sharing one exact position.
            for (var tree = 0; tree < 10 && !game.IsQuestDone; tree++)
            {
                game.PlantNode(NodeIds.Oak, right: tree * 0.01f);
                game.Advance(6);
            }
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(5, true)]
    [InlineData(5, false)]
    [InlineData(11, true)]
    [InlineData(11, false)]
    [InlineData(45, true)]
    [InlineData(45, false)]
    public void ThePriceOnTheCardIsWhatIsLeftToPay(int number, bool isRestored)
    {
        var setup = new GameSetup();
        // The quest is reached in two ways: restored from a save, or started by the click that
        // leaves the quest before it. The card must show the same bill after both.
        using var game = HeadlessGame.Start(isRestored ? setup.AtQuest(number) : setup.BeforeQuest(number));
        if (!isRestored)
            game.ClickQuest();
        game.Advance(0.5f);
        var payee = number switch
        {
            3 => game.ChunkEntity(ChunkIds.Grove),
            5 => game.Building(BuildingIds.Market),
            11 => game.Building(BuildingIds.Forge),
            _ => game.Building(BuildingIds.Armory),
        };
        var bill = payee.GetComponent<TransfusionGoal>().requiredValuables;
        Assert.Equal(bill.Values.Select(count => count.FormatNumberToString()), PriceOnCard(game));

        // The amount due is noted before anything is paid. The hero gets 2 of the first valuable,
        // and once he has none left both have been poured in, so a bill of 10 would have to read
        // 8.
        var (id, due) = bill.First();
        game.Give(id, 2);
        // The place of payment differs: a chunk is paid for on the spot, the Market of quest 5 on
        // its construction site, and the Forge and Armory in their craft areas.
        if (number == 3)
            game.PutHeroAtChunk(ChunkIds.Grove);
        else
            game.PutHeroIn(payee.BuildingId, number == 5 ? "ConstructionArea" : "CraftArea");
        game.AdvanceUntil(() => game.CountOf(id) == 0);

        Assert.Equal((due - 2).FormatNumberToString(), PriceOnCard(game)[0]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(22)]
    [InlineData(57)]
    public void ARestoredQuestWhoseGoalIsMetCompletes(int number)
    {
        // AtQuest sets the world up for the following quest, where this one's goal is already met,
        // and WithQuest then puts the saved quest back by one.
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(number + 1).WithQuest(number));

        game.Advance(0.5f);

        Assert.True(game.IsQuestDone);
        Assert.Empty(PriceOnCard(game));
    }

    [Fact]
    public void ALevelQuestShowsTheActualLevel()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(55).WithTools((ToolIds.Backpack, 3)));
        Assert.Equal(3, game.QuestProgress);

        // Ample gold, so that the upgrade can't be refused for want of money.
        game.Give(ValuableIds.Gold, 100_000);
        game.World.RiseEvent(new UpgradeEntitySignal(game.ToolOf(ToolIds.Backpack)));
        game.Advance(0.2f);
        // The level must still be read correctly when the mode is built anew: 3 from the setup
        // plus the one bought gives 4.
        game.RebuildIslandMode();

        Assert.Equal(4, game.QuestProgress);
    }

    [Fact]
    public void GatheringCountsOnlyWhatIsMinedByOrPouredIntoTheHero()
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(4));
        var (world, other) = (game.World, game.World.NewEntity());
        Entity Pile(string id, int count) =>
            world
                .NewEntity()
                .AddComponent(
                    new ProductComponent
                    {
                        product = new() { valuableId = id, valuableCount = count },
                    }
                );

        // Only the first two events count, 3 picked up and 5 poured in, which makes 8. The others
        // each miss one condition: the wood was discarded before, it is stone, someone else
        // collects it, or it flows out of the hero. The plain Give at the end raises neither
        // event.
        world.RiseEvent(new ValuableLootPickedUp(Pile(ValuableIds.Wood, 3), game.Hero));
        world.RiseEvent(new OnValuableTransfusedEvent(other, game.Hero, ValuableIds.Wood, 5));
        world.RiseEvent(new ValuableLootPickedUp(Pile(ValuableIds.Wood, 1).AddTag<DiscardedValuableTag>(), game.Hero));
        world.RiseEvent(new ValuableLootPickedUp(Pile(ValuableIds.Stone, 1), game.Hero));
        world.RiseEvent(new ValuableLootPickedUp(Pile(ValuableIds.Wood, 1), other));
        world.RiseEvent(new OnValuableTransfusedEvent(game.Hero, other, ValuableIds.Wood, 1));
        game.Give(ValuableIds.Wood, 1);

        Assert.Equal(8, game.QuestProgress);
    }

    [Fact]
    public void FishCountWhenGainedAndStayCountedWhenSpent()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithQuest(31));

        game.Give(ValuableIds.Sardine, 2);
        game.Give(ValuableIds.Snapper, 1);
        game.Give(ValuableIds.Cod, 1);
        game.Give(ValuableIds.Sardine, -2);

        // Four fish are gained and two spent, so neither the total gained nor the number left
        // gives 3. Spending must take nothing back, and not all of the four add to the progress.
        Assert.Equal(3, game.QuestProgress);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AZoneCountsOnlyWhileTheHeroIsInIt(bool staysUntilTheStart)
    {
        using var game = HeadlessGame.Start(new GameSetup().BeforeQuest(24));
        var lookout = WorldMap.All<ZoneSpot>().Single(zone => zone.Spot.ZoneId == ZoneIds.Lookout).Position;
        // He enters the zone while the quest before is still live, so the zone quest never sees
        // him come in if he stays.
        game.PutHero(lookout);
        game.Advance(0.3f);
        if (!staysUntilTheStart)
            game.LeaveBuildings();

        game.ClickQuest();
        Assert.Equal(staysUntilTheStart, game.IsQuestDone);

        // Matters for the hero who left, as his return has to complete the quest. For the one who
        // stayed the wait is over at once.
        game.PutHero(lookout);
        game.AdvanceUntil(() => game.IsQuestDone);
    }

    [Theory]
    [InlineData(DungeonIds.Crypt, true, 1)]
    [InlineData(DungeonIds.Crypt, false, 0)]
    [InlineData(DungeonIds.Cavern, true, 0)]
    public void OnlyAVictoryInTheNamedDungeonClearsIt(string dungeonId, bool isComplete, int progress)
    {
        // Quest 50 asks for the Crypt. Leaving it without a victory counts for nothing, and nor
        // does a victory in the Cavern.
        using var game = HeadlessGame.Start(new GameSetup().WithQuest(50));

        game.World.RiseEvent(new DungeonExitEvent(dungeonId, isComplete));

        Assert.Equal(progress, game.QuestProgress);
    }

    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{"saves":{"ironMiner":{"productivityLevel":null}}}""", 1)]
    [InlineData("""{"saves":{"ironMiner":{"productivityLevel":2}}}""", 2)]
    public void AWorkerQuestStartsFromTheSavedLevel(string saved, int level)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithQuest(67, progress: 1));
        // The worker data is swapped before the click, because the next quest takes its starting
        // progress from it. A worker missing from the save and a null level both have to read as
        // level 1.
        game.World.ReplaceOneData(Json.Read<NpcAllSaveData>(saved));

        game.ClickQuest();

        Assert.Equal(level, game.QuestProgress);
    }

    [Fact]
    public void AnItemOwnedAlreadyCompletesItsQuest()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithQuest(44, progress: 1).Owning(EquipmentIds.ShortSword));

        // The click starts the next quest, which must find the sword and be done without any game
        // time passing.
        game.ClickQuest();

        Assert.True(game.IsQuestDone);
    }

    /// <summary>
    /// Hidden lines of the pool are left out, so an empty array means that no price is shown. Pool
    /// order is kept, and the price test relies on it when it compares the array with the bill and
    /// takes the first entry.
    /// </summary>
    private static string[] PriceOnCard(HeadlessGame game) =>
        [
            .. game
                .QuestCard.Price.WidgetsPool.elements.Where(line => line.SceneObject.IsActive)
                .Select(line => line.Count.Text),
        ];
}
