/*
 * Plays the headless game to check how a closed island chunk shows its price, takes payment from
 * the backpack, opens, and survives saving. Each test starts its own game, puts the hero at a
 * chunk's pouring spot, advances time until a count or state is reached, and then reads the
 * entity, the price widget or the saved JSON. Restarting in the middle of a test is how the save
 * is compared with what was in play. Tests that need round numbers replace the grove's price
 * through the asset catalog before the game starts.
 */
using System.Text.Json.Nodes;
using Platform.Assets;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Game.Common.Save;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.IslandChunkFeature.Events;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.Raft.Components;
using static Velmora.Content.Ids.ChunkIds;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Chunks;

public sealed class ChunkTests
{
    /// <summary>
    /// The hero carries one wood less than the price, so the chunk can never open here and the last
    /// unit stays on the widget as "1".
    /// </summary>
    [Fact]
    public void TheHeroSeesThePriceFromAfarAndPoursOnlyWhileHeStandsClose()
    {
        using var game = HeadlessGame.Start();
        var config = game.World.OneData<IslandChunkConfigAllData>();
        var price = game.RemainingPriceOf(Grove)[Wood];
        game.Give(Wood, price - 1);

        // Half a unit beyond the pouring distance: the full price must be visible while nothing is
        // paid.
        game.PutHeroAtChunk(Grove, inland: config.transfusionDistance + 0.5f);
        game.Advance(1);
        var widget = game.ChunkEntity(Grove).GetComponent<ChunkPriceUIAccessor>().value;
        Assert.Equal([$"{price}"], CountsOn(widget));
        Assert.Equal(new Vector3(0.01f), widget.SceneObject.LocalScale);

        // With the stick held he is put within reach, and 0.2 seconds must cost him nothing.
        // Payment starts only once the stick is released below.
        game.Steer(Vector2.UnitY);
        game.Step();
        game.PutHeroAtChunk(Grove);
        game.Advance(0.2f);
        Assert.Equal(price - 1, game.CountOf(Wood));

        game.Steer(Vector2.Zero);
        game.AdvanceUntil(() => game.CountOf(Wood) == 0);
        Assert.Equal(["1"], CountsOn(widget));

        // Past the showing distance the widget must stop within 0.3 seconds, though one wood is
        // still due.
        game.PutHeroAtChunk(Grove, inland: config.showPriceDistance + 1);
        game.Advance(0.3f);
        Assert.False(widget.IsRunning);
        Assert.False(game.IsChunkOpen(Grove));
    }

    [Fact]
    public void AHeroOnTheRaftDoesNotPay()
    {
        using var game = HeadlessGame.Start();
        game.Give(Wood, 5);
        // Tagged before he is moved, so that he is never at the chunk as a hero on foot.
        game.Hero.AddTag<RaftTag>();
        game.PutHeroAtChunk(Grove);
        game.Advance(1);

        Assert.Equal(5, game.CountOf(Wood));
        Assert.False(game.ChunkEntity(Grove).HasComponent<ChunkPriceUIAccessor>());
    }

    [Fact]
    public void EveryChunkOfTheSouthCanBePaidForFromItsNeighbourAndThenWalkedOn()
    {
        using var game = HeadlessGame.Start();
        var opened = game.Record<OnIslandChunkOpenedEvent>();
        // Chunks without a From start open and are left out. The order of this list is the order
        // of payment, and the opened events are compared with it in the same order.
        var locked = WorldMap
            .Biomes.Single(biome => biome.Id == game.World.CurrentBiome)
            .Chunks.Where(chunk => chunk.From is not null)
            .ToList();

        foreach (var chunk in locked)
        {
            game.PayForChunk(chunk.Id);
            game.Advance(3);
            // Walks from the pouring spot towards the middle of the new chunk. Getting more than 2
            // units away shows that the risen ground can be walked on.
            game.Steer((chunk.Centre - chunk.PouringSpot).Normalized());
            game.AdvanceUntil(
                () => Vector2.Distance(game.HeroPosition.ToPlan(), chunk.PouringSpot) > 2,
                what: $"a step onto '{chunk.Id}'"
            );
            // The stick must be released before the next round, because a steering hero does not
            // pay.
            game.Steer(Vector2.Zero);
        }

        Assert.Equal(locked.Select(chunk => game.ChunkEntity(chunk.Id)), opened.Select(ev => ev.chunkEntity));
        Assert.Empty(game.Entities<ChunkPriceUIAccessor>());
    }

    [Fact]
    public void RisenLandEndsUpAsALoadedOneBegins()
    {
        using var game = HeadlessGame.Start();
        game.PayForChunk(Grove);
        game.Advance(4);
        // The poses are copied into a list before the restart, as the chunk entity is looked up
        // afresh afterwards.
        var risen = PosesOnGrove();

        game.Restart();

        // Without this check two empty lists would count as equal and the test would pass on
        // nothing.
        Assert.NotEmpty(risen);
        Assert.Equal(risen, PosesOnGrove());

        List<(Vector3, Vector3)> PosesOnGrove() =>
            [
                .. game.ChunkEntity(Grove)
                    .GetComponent<IslandChunkComponent>()
                    .view.chunkContent.FindChild("Surface")!
                    .Children.Select(thing => (thing.Position, thing.Scale)),
            ];
    }

    /// <summary>
    /// With a price of 4 and 7 wood given, the hero holds 6, 5, 4 and 3 at the four restarts, and
    /// 3, 2, 1 and 0 are then still due. Wood held and wood due are saved separately, so a mismatch
    /// between them would show as a lost or doubled unit.
    /// </summary>
    [Fact]
    public void ClosingTheGameAtAnyBatchNeitherLosesNorDoubles()
    {
        const int spare = 3;
        using var game = HeadlessGame.Start(new GameSetup { Content = Priced("""{ "wood": 4 }""") });
        game.Give(Wood, 4 + spare);

        for (var held = 4 + spare - 1; held >= spare; held--)
        {
            game.PutHeroAtChunk(Grove);
            // Waits for an exact count, so wood has to leave one unit at a time; a larger batch
            // would jump past the value and the wait would not end.
            game.AdvanceUntil(() => game.CountOf(Wood) == held);
            game.Restart();

            Assert.Equal(held, game.CountOf(Wood));
            // An open chunk counts as nothing due, so the remaining price is asked for only while
            // it is closed.
            Assert.Equal(held - spare, game.IsChunkOpen(Grove) ? 0 : game.RemainingPriceOf(Grove)[Wood]);
        }

        // One more start on the finished save: the grove must be listed once as finished, with no
        // progress entry left beside it.
        game.Restart();
        Assert.Equal(
            """{"chunks":{"meadow":{"chunksInProgress":{},"finished":["grove"]}}}""",
            game.Get<SaveAPI>().Load(IslandChunkAPI.ChunksSaveKey)
        );
    }

    /// <summary>
    /// The price is 10 wood and 5 stone. An empty save, a biome without entries, progress in
    /// another biome, an unknown chunk and a null entry all leave it whole. A saved 4 wood is used
    /// while the missing stone stays at 5; a saved 15 wood is cut to 10, stone 0 stays 0, and gold,
    /// which the price does not ask for, is dropped.
    /// </summary>
    [Theory]
    [InlineData("{}", 10, 5)]
    [InlineData("""{"chunks":{"meadow":{}}}""", 10, 5)]
    [InlineData("""{"chunks":{"frost":{"finished":["grove"]}}}""", 10, 5)]
    [InlineData("""{"chunks":{"meadow":{"finished":["atlantis"],"chunksInProgress":{"grove":null}}}}""", 10, 5)]
    [InlineData("""{"chunks":{"meadow":{"chunksInProgress":{"grove":{"remainValuables":{"wood":4}}}}}}""", 4, 5)]
    [InlineData(
        """{"chunks":{"meadow":{"chunksInProgress":{"grove":{"remainValuables":{"wood":15,"stone":0,"gold":3}}}}}}""",
        10,
        0
    )]
    public void WhatIsDueFollowsTheSaveButNeverExceedsThePrice(string save, int wood, int stone)
    {
        var setup = new GameSetup { Content = Priced("""{ "wood": 10, "stone": 5 }""") };
        using var game = HeadlessGame.Start(setup.WithSave(IslandChunkAPI.ChunksSaveKey, save));

        // Dictionaries are compared by content, so a surplus key such as gold would fail, and so
        // would a paid-off stone entry that had vanished instead of standing at 0.
        Assert.Equal(new() { [Wood] = wood, [Stone] = stone }, game.RemainingPriceOf(Grove));
    }

    /// <summary>
    /// Zero and negative remainders both count as paid in full.
    /// </summary>
    [Theory]
    [InlineData("""{"wood":0,"stone":0}""")]
    [InlineData("""{"wood":-3,"stone":0}""")]
    public void AChunkSavedWithNothingLeftToPayOpensWhenTheGameStarts(string remains)
    {
        var save = """{"chunks":{"meadow":{"chunksInProgress":{"grove":{"remainValuables":""" + remains + "}}}}}";
        var setup = new GameSetup { Content = Priced("""{ "wood": 10, "stone": 5 }""") };
        using var game = HeadlessGame.Start(setup.WithSave(IslandChunkAPI.ChunksSaveKey, save));

        game.AdvanceUntil(() => game.IsChunkOpen(Grove), 5);
        // The second start shows that the opening itself was saved, not just worked out again from
        // the old progress.
        game.Restart();

        Assert.True(game.IsChunkOpen(Grove));
        Assert.Equal(
            """{"chunks":{"meadow":{"chunksInProgress":{},"finished":["grove"]}}}""",
            game.Get<SaveAPI>().Load(IslandChunkAPI.ChunksSaveKey)
        );
    }

    [Fact]
    public void RebuildingTheIslandKeepsProgressAndLeavesNoWidgetsBehind()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithOpenChunks(Smithy));
        var price = game.RemainingPriceOf(Crags);
        var paid = price.Keys.First();
        game.Give(paid, 1);
        game.PutHeroAtChunk(Crags);
        game.AdvanceUntil(() => game.CountOf(paid) == 0);
        // The old pool and widget are held here because after the rebuild the same lookups give
        // the new ones.
        var oldPool = game.Get<ChunkPriceUIPool>();
        var oldWidget = game.ChunkEntity(Crags).GetComponent<ChunkPriceUIAccessor>().value;

        game.World.DestroyModule<MainModeModule>();
        // One frame runs with the module gone before it is built again.
        game.Step();
        game.World.InitModule<MainModeModule>(activateImmediately: true);
        game.AdvanceUntil(() => game.IsPlayable);

        Assert.True(oldPool.IsDestroyed && oldWidget.IsDestroyed);
        Assert.True(game.IsChunkOpen(Grove) && game.IsChunkOpen(Smithy));
        // The price was read before the payment, so exactly the one unit paid must be missing from
        // it.
        Assert.Equal(price[paid] - 1, game.RemainingPriceOf(Crags)[paid]);
    }

    [Fact]
    public void EveryChunkOnTheMapHasAPriceInKnownValuablesOrIsOpen()
    {
        using var game = HeadlessGame.Start();
        var config = game.World.OneData<IslandChunkConfigAllData>();

        foreach (var biome in WorldMap.Biomes)
        {
            var listed = config.configs[biome.Id].chunks;
            // Strict both ways: a chunk on the map without a config fails, and so does a config
            // for a chunk that is not on the map.
            Assert.Equivalent(biome.Chunks.Select(chunk => chunk.Id), listed.Keys, strict: true);
            Assert.All(biome.Chunks, chunk => Assert.Equal(chunk.From is null, listed[chunk.Id].initiallyOpen));
            // Each line of a price must ask for more than zero of a valuable known to the
            // settings. The valuable's id is the failure message.
            Assert.All(
                listed.Values.SelectMany(chunk => chunk.requiredValuables),
                line =>
                    Assert.True(line.Value > 0 && game.Get<ValuablesSettings>().TryGetItem(line.Key, out _), line.Key)
            );
        }
    }

    /// <summary>
    /// The pool also keeps lines that are not in use, so only running ones count as shown.
    /// </summary>
    private static IEnumerable<string> CountsOn(IslandChunkPriceUI widget) =>
        widget.WidgetsPool.elements.Where(line => line.IsRunning).Select(line => line.Count.Text);

    /// <summary>The game's own configuration, but for the price of the grove.</summary>
    private static Action<AssetCatalog> Priced(string price) =>
        assets =>
        {
            var config = JsonNode.Parse(
                File.ReadAllText(Path.Combine(assets.ResourceFolder, $"{IslandChunkModule.ConfigPath}.json"))
            )!;
            // Replaces only the grove's price in the parsed copy. The result goes into the catalog
            // as a text override, and the file on disk stays as it is.
            config["configs"]![BiomeIds.Meadow]!["chunks"]![Grove]!["valuables"] = JsonNode.Parse(price);
            assets.TextOverrides[IslandChunkModule.ConfigPath] = config.ToJsonString();
        };
}
