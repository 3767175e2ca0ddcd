/*
 * Starts a headless game from a save that holds 9 wood in one building and checks that the hero
 * gets it by standing in that building's area. A second test checks that the hero house screen
 * follows the hero on and off its pad. Both act through HeadlessGame, advance its time and then
 * read the result from the game world.
 */
using Velmora.Content.Ids;
using Velmora.MainMode.Buildings.CentralPier.Storage;
using Velmora.MainMode.Buildings.HeroHouse.UI;
using Velmora.MainMode.Buildings.Production.Service;
using Velmora.MainMode.NPC.Components;

namespace Velmora.Tests.Buildings;

public sealed class StoreTests
{
    [Theory]
    [InlineData(
        BuildingIds.CentralPier,
        "Store",
        CentralPierStorageSaveService.SaveKey,
        """{"valuables":{"centralPier":{"wood":9}}}"""
    )]
    [InlineData(
        BuildingIds.LumberCamp,
        "HandOut",
        ProductionBuildingSaveService.SaveKey,
        """{"buildings":{"lumberCamp":9}}"""
    )]
    public void TheHeroCollectsASavedStock(string id, string area, string key, string saved)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(id).WithSave(key, saved));

        game.PutHeroIn(id, area);
        // The workers go before time runs, so that the wood counted comes from the saved stock and
        // not from their deliveries.
        foreach (var worker in game.Entities<NpcWorker>())
            worker.Destroy();
        game.Advance(3);

        // The lower bound demands the whole saved stock; the upper one leaves room for up to three
        // more pieces within the three seconds.
        Assert.InRange(game.CountOf(ValuableIds.Wood), 9, 12);
    }

    [Fact]
    public void TheHeroHouseScreenIsOpenWhileHeStandsOnItsPad()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(BuildingIds.HeroHouse));

        game.PutHeroIn(BuildingIds.HeroHouse, "InteractionArea");
        game.Advance(1);
        Assert.True(game.World.IsModuleActive<HeroHouseUIModule>());

        game.LeaveBuildings();
        game.Advance(1);
        Assert.False(game.World.IsModuleActive<HeroHouseUIModule>());
    }
}
