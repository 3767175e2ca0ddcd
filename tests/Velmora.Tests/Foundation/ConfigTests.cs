/*
 * Checks the way of configuration from JSON text into the game and out again. Bad text is put into
 * the asset overrides before a game starts, and the tests then look for the loader's report,
 * either from a direct load or from a module that fails to start. Another test follows the records
 * held in the world as the hero moves between island and dungeon. The rest call the JSON reader
 * and the roster directly, without a game.
 */
using Platform.Storage;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.EnemiesFeature;
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Game.Common.Roster;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Player.Configs;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Fishes.Data;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.TransfusionFeature.Data;
using Velmora.MainMode.TreasureFeature.Configs;
using Velmora.Utils.Configs;
using Velmora.Utils.Json;

namespace Velmora.Tests.Foundation;

public sealed class ConfigTests
{
    /// <summary>
    /// A null text makes the file count as missing. In the last case the number 1 under "id" and
    /// the string "1" under "ID" collide, because the property name is matched in any case and ids
    /// are compared as text.
    /// </summary>
    [Theory]
    [InlineData(null, "Config 'Test/Chests' not found or cannot be loaded")]
    [InlineData("{ \"chests\": ", "Config 'Test/Chests' has invalid format: ")]
    [InlineData("""{ "chests": [{ "name": "a" }] }""", "There is no id property")]
    [InlineData("""{ "chests": [{ "id": 1 }, { "ID": "1" }] }""", "'1' is listed twice")]
    public void BadConfigurationIsReportedWithItsPathAndReason(string? text, string report)
    {
        using var game = Start(text);

        var load = SimpleConfigLoader.LoadConfigAsync<Chests>("Test/Chests");
        // The load is not awaited: one step must be enough to finish it, and the failure is then
        // read from the task and from the single logged error.
        game.Step();

        Assert.True(load.IsFaulted);
        Assert.Contains(report, Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void ConfigurationRecordIsReadAnewWithItsModuleAndGoesWithIt()
    {
        // The three groups differ in lifetime: these records leave when a dungeon is entered and
        // return with the island, the whole game's stay throughout, and the dungeon's exist only
        // during a visit.
        Type[] islands =
        [
            typeof(MarketConfigData),
            typeof(TreasureConfigData),
            typeof(BackpackConfigData),
            typeof(FishesData),
            typeof(RaftConfigData),
            typeof(NpcWorkerConfigsData),
            typeof(ProductionConfigData),
            typeof(ProductionBuildingConfigsData),
        ];
        Type[] wholeGame =
        [
            typeof(PlayerConfigData),
            typeof(EquipmentSettingsData),
            typeof(TransfusionGlobalConfigData),
        ];
        Type[] dungeon = [typeof(EnemiesAllConfigsData)];
        using var game = HeadlessGame.Start();
        // Kept to compare by reference after the dungeon: a different tradeInfo object shows that
        // the record was read again rather than put back.
        var rates = game.World.OneData<MarketConfigData>().tradeInfo;
        // Lists the records present now, in the order islands, whole game, dungeon, so the
        // expected lists below must keep that order. It asks for the wrapper and not for the data,
        // so that the check itself does not read a record that should be gone.
        Type[] Held() =>
            [
                .. islands
                    .Concat(wholeGame)
                    .Concat(dungeon)
                    .Where(record => game.World.GetOneDataWrapper(record) is not null),
            ];

        Assert.Equal([.. islands, .. wholeGame], Held());

        game.EnterDungeon(DungeonVisits.Arena("@....."));
        Assert.Equal([.. wholeGame, .. dungeon], Held());

        game.LeaveDungeon();
        Assert.Equal([.. islands, .. wholeGame], Held());
        Assert.NotSame(rates, game.World.OneData<MarketConfigData>().tradeInfo);

        // A reader that outlived its record would bring it back as a default one: through a fight that drops loot and
        // experience, a fall, the countdown that takes the hero home, and a restart.
        game.EnterDungeon(DungeonVisits.Arena("E.....\n.@...B"));
        game.Kill(game.Boss);
        game.Kill(game.Hero);
        game.AdvanceUntil(() => game.Hero.HasComponent<AutoResurrection>());
        Assert.Equal([.. wholeGame, .. dungeon], Held());

        game.CloseLevelUp();
        game.AdvanceUntil(() => game.IsPlayable);
        Assert.Equal([.. islands, .. wholeGame], Held());

        game.Restart();
        Assert.Equal([.. islands, .. wholeGame], Held());
    }

    // The start checks every file first, so the enemies' is taken off its list to reach the module's own load.
    [Theory]
    [InlineData(null, "Config 'EnemiesConfig' not found or cannot be loaded")]
    [InlineData("{ \"enemies\": ", "Config 'EnemiesConfig' has invalid format: ")]
    public void ModuleWithABadConfigurationStopsTheGameWithTheLoadersErrorAndHoldsNoRecord(string? text, string report)
    {
        using var game = HeadlessGame.Start(
            new GameSetup
            {
                Content = assets =>
                {
                    // Null again stands for a missing file; the module loads this path only when
                    // the dungeon is entered.
                    assets.TextOverrides[EnemiesModule.ConfigPath] = text;
                    assets.Replace<ConfigFiles>(
                        ConfigFiles.Address,
                        files => new([.. files.Files.Where(file => file.Path != EnemiesModule.ConfigPath)])
                    );
                },
            }
        );

        game.EnterDungeon(DungeonVisits.Arena("@....."));

        Assert.StartsWith(report, game.TakeErrors()[0].Message);
        // The same report must reach both the log and Engine.Failure, there after a line naming
        // the module. Only the beginning is compared, since the format error goes on with details
        // of its own.
        Assert.StartsWith($"EnemiesModule cannot start.\n{report}", Engine.Failure);
        Assert.False(game.World.GetModule<EnemiesModule>().IsInitialized);
        Assert.False(game.World.IsOneDataExists<EnemiesAllConfigsData>());
    }

    /// <summary>
    /// The id, spelled "Id" here, becomes the map's key. Of the two "a" members the later wins,
    /// giving "3", and the nested object stays as the text {"x":2}.
    /// </summary>
    [Fact]
    public void ListWithIdsBecomesAMapAndComponentsStayRawText()
    {
        var chests = Platform
            .Storage.Json.ReadRequired<Chests>(
                """{ "chests": [{ "Id": "old", "components": { "a": 1, "b": {"x":2}, "a": 3 } }] }"""
            )
            .chests;

        Assert.Equal(new Dictionary<string, string> { ["a"] = "3", ["b"] = """{"x":2}""" }, chests["old"].components);
    }

    /// <summary>
    /// Ids are case-sensitive here, so "a" and "A" stand side by side. Building a roster with a
    /// repeated id does not throw; each later use does, the second as well as the first.
    /// </summary>
    [Fact]
    public void RosterKeepsItsOrderAndFailsEveryUseOfARepeatedId()
    {
        IdentifiablesRoster<Identifiable> Roster(params string[] ids) =>
            new(ids.Select(id => new Identifiable { Id = id }));
        var repeated = Roster("a", "a");

        Assert.Equal(["b", "a", "A"], Roster("b", "a", "A").Select(item => item.Id));
        Assert.Contains("'c'", Assert.Throws<KeyNotFoundException>(() => Roster("a")["c"]).Message);
        Assert.Throws<ArgumentException>(() => repeated.ContainsItem("a"));
        Assert.Throws<ArgumentException>(() => repeated.ToList());
    }

    /// <summary>
    /// Overrides the text behind the path that the bad configuration test loads; null removes it.
    /// </summary>
    private static HeadlessGame Start(string? text) =>
        HeadlessGame.Start(new GameSetup { Content = assets => assets.TextOverrides["Test/Chests"] = text });

    public struct Chests
    {
        /// <summary>
        /// The converter takes the key from each element's id, which is why Chest declares no id
        /// field.
        /// </summary>
        [ReadWith(typeof(ListWithIdsConverter<Chest>))]
        public Dictionary<string, Chest> chests;
    }

    public struct Chest
    {
        [ReadWith(typeof(RawComponentsConverter))]
        public Dictionary<string, string> components;
    }
}
