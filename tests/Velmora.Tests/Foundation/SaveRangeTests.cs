/*
 * Checks that a number outside its range in a saved record is put right when the game starts. The
 * tests copy one shared played save, change a single number in a record's JSON text with Put,
 * start a headless game on the result and read the record back through SaveAPI with Find. The
 * recorded warnings tell how the number was put right: by mending it, or by taking the backup's
 * copy. An unaltered save serves as the control and must start without such warnings.
 */
using System.Text.Json.Nodes;
using Platform.Storage;
using Velmora.Game.Common.Save;
using Velmora.Game.Player;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.ToolsFeature.Configs;

namespace Velmora.Tests.Foundation;

/// <summary>Puts one number out of its range into a save played to the end of the chain, and starts the game on it.</summary>
public sealed class SaveRangeTests
{
    private const string Played = "act-4.json";

    /// <summary>
    /// Loaded on first use and shared by the tests, so a test must change only a Copy() of it. A
    /// change to the shared value would leak into the cases that run after it.
    /// </summary>
    private static readonly Lazy<PreferenceValues> Fixture = new(() => SaveFixtures.Load(Played));

    /// <summary>
    /// The key, the record it is given first if any, the path of the number in it, which the warning names too, the
    /// number, and what the game must make of it.
    /// </summary>
    public static TheoryData<string, string?, string, long, Func<HeadlessGame, long>> Cases() =>
        new()
        {
            { "valuables", null, "gold", -5, _ => 0 },
            { "experience", null, "experience", -5, _ => 0 },
            { "CentralPierStorage", null, "valuables.centralPier.wood", -3, _ => 0 },
            { "ProductionBuildingsStorage", null, "buildings.lumberCamp", int.MinValue, _ => 0 },
            { "recyclingBuildings", null, "buildings.kiln.receptionValuablesCount", -2, _ => 0 },
            { "npcSaves", null, "saves.lumberjack.valuablesCount", -7, _ => 0 },
            { "npcSaves", null, "saves.lumberjack.productivityLevel", 99, TopWorkerLevel },
            { "npcSaves", null, "saves.lumberjack.backpackCapacityLevel", -1, _ => 1 },
            { "tools", null, "tools.axe", 99, TopAxeLevel },
            { "EquipmentSave", null, "items.longBow.0.level", 0, _ => 1 },
            { "EquipmentSave", null, "materials.Cape", -13, _ => 0 },
            { "quests", null, "progress", int.MinValue, _ => 0 },
            {
                "quests",
                null,
                "progress",
                int.MaxValue,
                game => game.World.LiveQuest.GetComponent<QuestProgress>().target
            },
            { "raftUpgrades", """{ "upgrades": ["fishingRod"], "current": "sail" }""", "progress", -1, _ => 0 },
            {
                "islandChunks",
                null,
                "chunks.meadow.chunksInProgress.grove.remainValuables.wood",
                1_000_000,
                GrovePrice
            },
            { "islandChunks", null, "chunks.frost.chunksInProgress.summit.remainValuables.wood", -4, _ => 0 },
            { "buildings", null, "progress.market.remainValuables.gold", -1, _ => 0 },
            { "forges", null, "forges.forge.transfusionSaveInfo.remainValuables.wood", -3, _ => 0 },
            {
                "armory",
                """{ "equipmentId": "longBow", "transfusionSaveInfo": { "remainValuables": {} } }""",
                "transfusionSaveInfo.remainValuables.planks",
                1_000_000,
                game => game.World.OneData<ArmoryConfig>().equipmentCrafts["longBow"].price.valuableCount
            },
        };

    /// <summary>
    /// The expected number is a function of the running game, because top levels, prices and the
    /// quest's target are known only from its configs and its live quest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void NumberOutOfRangeIsMendedWithAWarningAndWrittenBack(
        string key,
        string? record,
        string path,
        long number,
        Func<HeadlessGame, long> mended
    )
    {
        var saved = Fixture.Value.Copy();
        // A given record replaces the fixture's text whole. With null the fixture's own text is
        // altered, so the key must exist there: for "tools" only tools.axe turns into 99 and the
        // other tools stay as played.
        saved.Strings[key] = Put(record ?? saved.Strings[key], path, number);
        // Recording has to begin before the game does, since the warnings come while it starts.
        using var log = new LogRecording();

        using var game = HeadlessGame.Start(GameSetup.From(saved));

        var expected = mended(game);
        // The comma after the old number and the full stop after the new one close both numbers
        // off, so "becomes 1." cannot be met by a warning that ends in "becomes 10.".
        Assert.Contains(
            log.Warnings,
            warning => warning.Contains($"'{key}', {path} is {number},") && warning.EndsWith($"becomes {expected}.")
        );
        // Read back through SaveAPI, which shows that the record itself was corrected and not just
        // the value in play.
        Assert.Equal(expected, Find(game.Get<SaveAPI>().Load(key), path));
        // For gold and for the quest's progress the value in play is compared as well, so record
        // and game must agree.
        if (key == PlayerAPI.PlayerValuablesSaveKey)
            Assert.Equal(expected, game.CountOf("gold"));
        if (key == "quests")
            Assert.Equal(expected, game.World.LiveQuest.GetComponent<QuestProgress>().current);
    }

    [Fact]
    public void PlayedSaveIsInRangeEverywhere()
    {
        using var log = new LogRecording();

        using var game = HeadlessGame.Start(GameSetup.From(Fixture.Value.Copy()));

        // Only warnings that start with "[Save]" count here; the start may log others.
        Assert.DoesNotContain(log.Warnings, warning => warning.StartsWith("[Save]", StringComparison.Ordinal));
    }

    /// <summary>
    /// Puts a bad number into the main file alone, while the backup beside it holds a good one. The
    /// good number must win over mending.
    /// </summary>
    [Theory]
    [InlineData("valuables", "gold", -5)]
    [InlineData("buildings", "finished.sawmill", 99)]
    [InlineData("buildings", "finished.lumberCamp", -1)]
    public void BackupsCopyThatFitsIsTakenBeforeMending(string key, string path, long number)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var backup = Fixture.Value.Copy();
            // The two files differ in this one number, so the value found later tells which of
            // them it came from.
            var main = backup.Copy();
            main.Strings[key] = Put(main.Strings[key], path, number);
            File.WriteAllText(
                Path.Combine(folder, "preferences.backup.json"),
                System.Text.Json.JsonSerializer.Serialize(backup)
            );
            File.WriteAllText(
                Path.Combine(folder, "preferences.json"),
                System.Text.Json.JsonSerializer.Serialize(main)
            );
            // Opened after both files are written. The game, the log and the storage are disposed
            // in that order at the end of the try block, before the finally block deletes the
            // folder under them.
            using var storage = SavesOnDisk.Open(folder);
            using var log = new LogRecording();

            using var game = HeadlessGame.Start(new GameSetup { OtherStorage = storage });

            // Mending would also give a number in range, so two things are checked: the value
            // equals the backup's, and no warning says "becomes".
            Assert.Equal(Find(backup.Strings[key], path), Find(game.Get<SaveAPI>().Load(key), path));
            Assert.DoesNotContain(log.Warnings, warning => warning.Contains("becomes"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Takes the level in the last row of the upgrade table, so the rows must rise for it to be the
    /// top one. The saved 99 is expected to come down to it.
    /// </summary>
    private static long TopWorkerLevel(HeadlessGame game) =>
        game.World.OneData<NpcWorkerConfigsData>().configs["lumberjack"].productivityUpgrade.upgradeTable[^1].level;

    private static long TopAxeLevel(HeadlessGame game) =>
        game.World.OneData<ToolConfigsData>().configs["axe"].productivityUpgrade!.upgradeTable[^1].level;

    /// <summary>
    /// The price of wood for this chunk caps what may remain to be paid, so a saved 1,000,000
    /// becomes that price.
    /// </summary>
    private static long GrovePrice(HeadlessGame game) =>
        game.World.OneData<IslandChunkConfigAllData>().GetChunkConfig("meadow", "grove")!.requiredValuables["wood"];

    /// <summary>
    /// Walks a dotted path and sets the number at its end. In "items.longBow.0.level" the part "0"
    /// is an index, because the node reached by then is a list; elsewhere a part is a property
    /// name. Missing objects on the way are created, but a list must already have the index.
    /// </summary>
    private static string Put(string text, string path, long number)
    {
        var root = JsonNode.Parse(text)!;
        var parts = path.Split('.');
        var node = root;
        foreach (var part in parts[..^1])
            node = node is JsonArray list ? list[int.Parse(part)]! : node[part] ??= new JsonObject();
        // The last part is set through its parent, because the number replaces whatever stands
        // there.
        if (node is JsonArray array)
            array[int.Parse(parts[^1])] = number;
        else
            node[parts[^1]] = number;
        return root.ToJsonString();
    }

    /// <summary>
    /// Follows the same paths as Put but creates nothing. A missing part passes null along to the
    /// end, where reading the number throws, so a lost value fails the test instead of counting as
    /// 0.
    /// </summary>
    private static long Find(string text, string path) =>
        path.Split('.')
            .Aggregate(
                JsonNode.Parse(text),
                (node, part) => node is JsonArray list ? list[int.Parse(part)] : node?[part]
            )!
            .GetValue<long>();
}
