/*
 * Starts the forge and the armory from a save whose open craft lists two valuables, and checks
 * that only the one in the craft's price remains to be paid. Both stations share one test, as both
 * expose the payment as a TransfusionGoal.
 */
using Velmora.Content.Ids;
using Velmora.MainMode.Buildings.Armory;
using Velmora.MainMode.Buildings.Forge;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.Tests.Buildings;

public sealed class CraftStationTests
{
    // A craft is paid in one valuable; a damaged save that names more must not make the hero pay in all of them.
    [Theory]
    [InlineData(
        BuildingIds.Forge,
        ForgeAPI.SaveKey,
        """{"forges":{"forge":{"toolId":"pickaxe","transfusionSaveInfo":{"remainValuables":{"gold":2,"wood":1}}}}}""",
        "wood"
    )]
    [InlineData(
        BuildingIds.Armory,
        ArmoryAPI.SaveKey,
        """{"equipmentId":"longBow","transfusionSaveInfo":{"remainValuables":{"gold":2,"planks":1}}}""",
        "planks"
    )]
    public void SavedCraftInSeveralValuablesKeepsOnlyItsPricesOne(
        string station,
        string key,
        string saved,
        string valuable
    )
    {
        // Opened before the game, since the save is read during the start.
        using var log = new LogRecording();
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(station).WithSave(key, saved));

        var goal = game.Building(station).GetComponent<TransfusionGoal>();
        // Gold comes first in the save, yet it is dropped: the price decides which valuable stays,
        // not the order, and its saved amount of 1 is kept.
        Assert.Equal(new Dictionary<string, int> { [valuable] = 1 }, goal.requiredValuables);
        Assert.Contains(log.Warnings, warning => warning.EndsWith($"only '{valuable}' is kept."));
    }
}
