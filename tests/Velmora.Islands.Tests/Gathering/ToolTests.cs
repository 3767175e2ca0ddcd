/*
 * Plays the life of tools in a headless game: lying on the ground, picked up, held, upgraded,
 * saved and rebuilt. A test starts its own game, acts through game.Tools, world signals or the
 * save service, lets frames run where systems need them, and then checks entities, recorded events
 * or the state after Restart. Recorders come before the action they watch, since they are read
 * afterwards as the list of what was raised. The helpers at the end fix what the tests mean by a
 * tool on the ground, a tool in hand and a tool at a level.
 */
using Velmora.Content.Ids;
using Velmora.Game.Common.Save;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.Player.Data;
using Velmora.MainMode.Player.Service;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.ToolsFeature.Settings;
using Velmora.MainMode.ToolsFeature.View;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.Tests.Gathering;

public sealed class ToolTests
{
    [Fact]
    public void StartAxeWaitsOutOfReachAndOncePickedUpIsKept()
    {
        using var game = HeadlessGame.Start();
        // Two seconds of play with the hero left where he starts show that the axe is not handed
        // to him from afar.
        game.Advance(2);
        var axe = Assert.Single(GroundTools(game));
        Assert.False(game.Tools.HasTool(game.Hero, ToolIds.Axe));

        // The hero is set down two units short of the axe and gets no steering afterwards, so the
        // pickup has to happen from there.
        game.PutHero(axe.Position - Vector3.UnitZ * 2);
        game.AdvanceUntil(() => game.Tools.HasTool(game.Hero, ToolIds.Axe));
        Assert.Empty(GroundTools(game));

        // The restart has to bring the axe back from the save and also keep the start axe from
        // being laid out again.
        game.Restart();
        Assert.True(game.Tools.HasTool(game.Hero, ToolIds.Axe));
        Assert.Empty(GroundTools(game));
    }

    [Fact]
    public void GroundToolBringsItsLevelAndASecondOneIsOnlyClearedAway()
    {
        using var game = HeadlessGame.Start();
        game.PutHeroOnEmptyGround();
        var pickups = game.Record<OnToolPickedUpEvent>();

        // The higher level comes first on purpose. If the second sickle were applied instead of
        // cleared away, the level would drop from 3 to 1 and a second pickup event would be
        // recorded.
        foreach (var level in new[] { 3, 1 })
        {
            var tool = game
                .Tools.CreateTool(ToolIds.Sickle)
                .WithLevel(level)
                .WithPickupable(game.Tools.PickupTool)
                .WithView(game.HeroPosition)
                .entity;
            // The ground entity has to die in both rounds, whether its tool was taken or was
            // surplus. Waiting here also keeps the two sickles from lying there together.
            game.AdvanceUntil(() => !tool.IsAlive());
        }

        Assert.Single(pickups);
        AssertAtLevel(game.ToolOf(ToolIds.Sickle), 3);
    }

    [Fact]
    public void BoughtLevelsAndTheToolInHandSurviveARestart()
    {
        using var game = HeadlessGame.Start(
            new GameSetup().WithTools((ToolIds.Axe, 1), (ToolIds.Pickaxe, 1), (ToolIds.Shovel, 0))
        );
        // Taken before the backpack upgrade, as the yardstick for the room after the restart. The
        // gold given next does not disturb it, because currencies take no room.
        var smallest = game.FreeRoom;
        game.Give(ValuableIds.Gold, 100_000);
        var rows = game.Tools.GetToolsUpgrades(game.Hero);
        // The shovel given at level 0 must not be offered, while the backpack must be, although
        // the setup does not name it.
        Assert.Equal([ToolIds.Axe, ToolIds.Pickaxe, ToolIds.Backpack], rows.Select(row => row.Id));

        foreach (var row in rows)
            game.World.RiseEvent(new UpgradeEntitySignal(row.Entity));
        game.Tools.SelectTool(ToolIds.Axe, game.Hero);
        // The later selection replaces the earlier one, so only the pickaxe may be in hand after
        // the restart.
        game.Tools.SelectTool(ToolIds.Pickaxe, game.Hero);
        // The upgrades are only signals so far. These frames let them be handled before the
        // restart goes back to what was saved.
        game.Step(2);
        game.Restart();
        game.Step();

        // The axe began at level 1 and its row was signalled once, so 1 + 1 = 2.
        AssertAtLevel(game.ToolOf(ToolIds.Axe), 2);
        Assert.True(game.FreeRoom > smallest);
        Assert.Equal([ToolIds.Pickaxe], InHand(game));

        // No step is called between this and the restart, so the empty hand must reach the save
        // without the test running a frame for it.
        game.Tools.DeselectAllTools();
        game.Restart();
        Assert.Empty(InHand(game));
    }

    [Fact]
    public void OnlyAChangeInTheHandIsAnnounced()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithTools((ToolIds.Axe, 1), (ToolIds.Sickle, 1)));
        var (selected, deselected) = (
            game.Record<OnInventoryToolSelectedEvent>(),
            game.Record<OnAllInventoryToolsDeselectedEvent>()
        );

        // Of the four calls only this first one may raise an event. The second repeats the tool
        // already held, the third asks for a pickaxe the hero was not given, and the last finds
        // the hand already empty.
        game.Tools.SelectTool(ToolIds.Axe, game.Hero);
        game.Tools.SelectTool(ToolIds.Axe, game.Hero);
        game.Tools.SelectTool(ToolIds.Pickaxe, game.Hero);
        Assert.Empty(InHand(game));
        game.Tools.DeselectAllTools();

        Assert.Single(selected);
        Assert.Empty(deselected);
    }

    [Fact]
    public void SavingAFreshToolMakesItOwnedAndNeverLowersALevel()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithTools((ToolIds.Axe, 3)));

        // A newly created tool is at level 1. Saving one must leave the axe at its stored 3, the
        // higher of the two, but must enter the pickaxe, which had no level yet, at 1.
        foreach (var id in new[] { ToolIds.Axe, ToolIds.Pickaxe })
            game.Get<PlayerToolsInventorySaveService>().SaveTool(game.Tools.CreateTool(id).entity);
        game.Restart();
        game.Step();

        AssertAtLevel(game.ToolOf(ToolIds.Axe), 3);
        AssertAtLevel(game.ToolOf(ToolIds.Pickaxe), 1);
    }

    [Fact]
    public void UnknownToolsAndLevelsInASaveCostNothingElse()
    {
        // Three kinds of bad entry: an id that no tool has, a level above the table and a level
        // below it.
        var setup = new GameSetup().WithTools(("harp", 2), (ToolIds.Axe, 999), (ToolIds.Sickle, -4));
        using var game = HeadlessGame.Start(setup);
        game.Step(5);

        // Only the unknown id is reported, and only once. The levels are brought into range
        // without an error: 999 becomes the top level and -4 becomes 1.
        Assert.Contains("harp", Assert.Single(game.TakeErrors()).Message, StringComparison.Ordinal);
        Assert.True(UpgradeableUtils.IsUpgradedToMaxLevel(game.ToolOf(ToolIds.Axe)));
        AssertAtLevel(game.ToolOf(ToolIds.Sickle), 1);

        // Saving another tool rewrites the data, and the entry for the unknown id has to come
        // through that with its level 2 intact.
        game.Get<PlayerToolsInventorySaveService>().SaveTool(game.ToolOf(ToolIds.Sickle));
        var saved = game.Get<SaveAPI>().Load<PlayerToolsInventorySaveData>(PlayerToolsInventorySaveService.SaveKey);
        Assert.Equal(2, saved.tools!["harp"]);
    }

    [Fact]
    public void RebuildLeavesNoToolOrPoolBehindAndTheBackpackOutlastsTheIslands()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithTools((ToolIds.Pickaxe, 2)));
        game.Step(2);
        // Counted once the tools have settled, as the state that a rebuild must reproduce exactly.
        // Views are counted over all stage objects, so a leftover one shows up even if no tool
        // entity refers to it.
        var (before, room) = (Census(), game.FreeRoom);

        // The callback looks at the game in the middle of the rebuild, when no tool may lie on the
        // ground but the hero's free room must be unchanged.
        game.RebuildIslandMode(meanwhile: () =>
        {
            Assert.Empty(GroundTools(game));
            Assert.Equal(room, game.FreeRoom);
        });

        Assert.Equal(before, Census());
        // Equal counts alone would not show that the new views work, so a tool is taken in hand as
        // well.
        game.Tools.SelectTool(ToolIds.Pickaxe, game.Hero);
        Assert.Equal([ToolIds.Pickaxe], InHand(game));

        (int Tools, int Views) Census() =>
            (
                game.Entities<ToolComponent>().Count,
                Stage.AllObjects().Count(thing => thing.Find<ToolView>() is not null)
            );
    }

    [Fact]
    public void OnlyTheHeroAndWorkersAreEverFullAndCurrenciesTakeNoRoom()
    {
        using var game = HeadlessGame.Start();
        var (tools, capacity) = (game.Tools, game.FreeRoom);
        // The store has a collector but neither a backpack nor worker data. HasRoom therefore
        // accepts any amount for it, while the available space is reported as 0, so that 0 must
        // not be read as full.
        var store = game.World.NewEntity().AddComponent(new ValuablesCollector());
        // Capacity 4 with 3 wood carried leaves room for exactly one more.
        var worker = game
            .World.NewEntity()
            .AddComponent(new NpcWorker { backpackCapacity = 4 })
            .AddTag<InitializedTag>()
            .AddComponent(new ValuablesCollector { valuables = new() { [ValuableIds.Wood] = 3 } });

        // The gold goes in first. If it took room, the wood that follows would overfill the hero
        // and HasRoom for 0 would be false.
        game.Give(ValuableIds.Gold, 1000);
        game.Give(ValuableIds.Wood, capacity);
        Assert.Equal((true, false), (tools.HasRoom(game.Hero, 0), tools.HasRoom(game.Hero, 1)));
        Assert.Equal((true, false), (tools.HasRoom(worker, 1), tools.HasRoom(worker, 2)));
        Assert.Equal((true, 0), (tools.HasRoom(store, 1_000_000), tools.GetAvailableSpaceAmount(store)));

        // Give does not stop at the capacity. Two stone on a full backpack leave -2 free, and then
        // even an amount of 0 no longer fits.
        game.Give(ValuableIds.Stone, 2);
        Assert.Equal((false, -2), (tools.HasRoom(game.Hero, 0), game.FreeRoom));
    }

    [Fact]
    public void EveryToolCanBeForgedOrBoughtLevelByLevelWithGemsAtTheTop()
    {
        using var game = HeadlessGame.Start();
        var (settings, configs) = (game.Get<ToolsSettings>(), game.World.OneData<ToolConfigsData>().configs);

        // The forging cost comes from the tool configs and the upgrade prices below from each
        // tool's own table, so the two are checked apart, with different tools left out.
        Assert.All(
            settings.Where(tool => tool is not BackpackToolSettings),
            tool => Assert.True(configs[tool.Id].cost.valuableCount > 0)
        );
        Assert.All(
            settings.Where(tool => tool is not ShovelToolSettings),
            tool =>
            {
                var table = game.Tools.CreateTool(tool.Id).entity.GetComponent<UpgradeableComponent>().upgradeTable;
                Assert.InRange(table.Count, tool is BackpackToolSettings ? 10 : 5, int.MaxValue);
                // Levels must run 1, 2, 3 and so on without a gap or repeat, so a table of five
                // entries holds exactly 1 to 5.
                Assert.Equal(Enumerable.Range(1, table.Count), table.Select(entry => entry.level));
                Assert.All(table, entry => Assert.True(entry.price.valuableCount > 0));
                Assert.Equal(ValuableIds.Gems, table[^1].price.valuableId);
            }
        );
    }

    /// <summary>
    /// A transform is what tells a tool lying in the world from one that is merely owned, as both
    /// carry ToolComponent.
    /// </summary>
    private static List<Entity> GroundTools(HeadlessGame game) =>
        game.Entities<ToolComponent>().FindAll(tool => tool.HasComponent<TransformComponent>());

    /// <summary>
    /// Reads the hero's view and not the inventory data, so it shows what is visible in his hand.
    /// </summary>
    private static IEnumerable<string> InHand(HeadlessGame game) =>
        game.HeroView.BakedTools.Where(baked => baked.Tool.SceneObject.IsActive).Select(baked => baked.Id);

    /// <summary>
    /// Compares the productivity as well as the number, which catches a level that was set without
    /// its effect being applied to the mining tool.
    /// </summary>
    private static void AssertAtLevel(Entity tool, int level)
    {
        var upgradeable = tool.GetComponent<UpgradeableComponent>();
        Assert.Equal(level, upgradeable.currentLevel);
        Assert.Equal(
            ((ToolUpgradeLevelInfo)upgradeable.upgradeTable.GetUpgrade(level)).productivity,
            tool.GetComponent<MiningTool>().productivity
        );
    }
}
