/*
 * Builds the island mode from saves and map data and checks which islands stand, where the hero
 * appears, and that walkers and boats can get about. Expected positions and names come from
 * WorldMap, while the actual ones come from the stage, physics queries and simulated movement. The
 * tests that cross whole biomes begin with a save in which every chunk is finished, so that no
 * unopened land bars the way. Rebuild tears the mode down and starts it again within the same
 * game.
 */
using Platform.Assets;
using Platform.Navigation;
using Platform.Physics;
using Velmora.Content;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using Velmora.Game.Common.Roster;
using Velmora.Game.Player.Components;
using Velmora.MainMode;
using Velmora.MainMode.Biomes.Data;
using Velmora.MainMode.Biomes.Service;
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.Data;
using Velmora.MainMode.Islands;

namespace Velmora.Tests.Islands;

public sealed class IslandModeTests
{
    private const string FrostSave = """{"currentBiome":"frost"}""";

    /// <summary>
    /// No save, an unknown biome and a save without the field all fall back to the meadow. Only a
    /// known id is followed.
    /// </summary>
    [Theory]
    [InlineData(null, BiomeIds.Meadow)]
    [InlineData(FrostSave, BiomeIds.Frost)]
    [InlineData("""{"currentBiome":"atlantis"}""", BiomeIds.Meadow)]
    [InlineData("{}", BiomeIds.Meadow)]
    public void TheHeroStartsInTheSavedBiomeOrElseInTheFirst(string? save, string biomeId)
    {
        var setup = new GameSetup();
        using var game = HeadlessGame.Start(save is null ? setup : setup.WithSave(BiomeSaveService.SaveKey, save));
        game.Advance(1);

        AssertOnlyIslandsOf(biomeId);
        AssertNear(SpawnPointOf(biomeId), game.HeroPosition);
    }

    [Fact]
    public void ARebuildSwapsTheIslandsAndUsesASpawnOverrideOnce()
    {
        using var game = HeadlessGame.Start();
        // One unit away from the normal spawn point is well beyond the 0.1 that AssertNear allows,
        // so the two cannot be confused.
        var door = SpawnPointOf(BiomeIds.Meadow) + Vector3.UnitX;
        game.Hero.AddComponent(new PlayerSpawnPointOverride { spawnPoint = door });

        Rebuild(game, BiomeIds.Meadow);
        AssertNear(door, game.HeroPosition);

        // The override is not added again, so landing on the frost spawn point shows that the
        // first rebuild used it up.
        Rebuild(game, BiomeIds.Frost);
        AssertNear(SpawnPointOf(BiomeIds.Frost), game.HeroPosition);
        AssertOnlyIslandsOf(BiomeIds.Frost);
    }

    [Fact]
    public void ABrokenIsleIsLeftOutAndTheOthersAppear()
    {
        using var game = HeadlessGame.Start();
        var markers = Stage.Find<IslandsSpawnPoints>()!;
        // The failing isle is put ahead of the good ones below, so an exception that ended the
        // loop would leave the others missing.
        var broken = new IslandSpawnPoint
        {
            SpawnPoint = markers.SceneObject,
            IslandPrefab = new ObjectTemplate("atlantis", () => throw new InvalidOperationException("It has sunk.")),
            BiomeId = BiomeIds.Meadow,
        };
        var holder = markers.SceneObject;
        // The old markers are removed before the new set goes onto the same object, so a search
        // finds only the extended list.
        holder.Remove(markers);
        holder.Add(new IslandsSpawnPoints { Objects = [broken, .. markers.Objects] });

        Rebuild(game, BiomeIds.Meadow);

        Assert.Contains("It has sunk.", Assert.Single(game.TakeErrors()).Message);
        AssertOnlyIslandsOf(BiomeIds.Meadow);
    }

    [Theory, MemberData(nameof(LayoutTests.Biomes), MemberType = typeof(LayoutTests))]
    public void TheHeroWalksToEveryChunkThroughItsPouringSpot(string biomeId)
    {
        using var game = StartWithAllOpen(biomeId);

        foreach (var chunk in WorldMap.BiomeOf(biomeId).Chunks.Skip(1))
        {
            // Each walk begins at the crossroads of the chunk this one is reached From. The first
            // chunk in the list is skipped, as the walks are made from one chunk to the next.
            game.PutHero(chunk.From!.Crossroads.AtHeight(0));
            foreach (var goal in (Vector2[])[chunk.PouringSpot, chunk.Crossroads])
            {
                game.AdvanceUntil(
                    () =>
                    {
                        // The condition also steers: whenever it is checked, it points the hero
                        // straight at the goal. He follows no planned path, so anything in the way
                        // makes the wait fail. Within 0.4 units counts as arrived.
                        var way = goal - game.HeroPosition.ToPlan();
                        game.Steer(way.Normalized());
                        return way.Length() < 0.4f;
                    },
                    what: $"the walk to {chunk.Id}"
                );
            }
        }
    }

    [Theory, MemberData(nameof(LayoutTests.Biomes), MemberType = typeof(LayoutTests))]
    public void GroundEndsWhereTheCoastIsDrawn(string biomeId)
    {
        using var game = StartWithAllOpen(biomeId);
        var biome = WorldMap.BiomeOf(biomeId);
        // A point just off one plot may lie on its neighbour. Growing by 0.45 stays below the 0.5
        // used for the probes, so a plot does not excuse its own probes but an adjoining one can.
        bool IsDrawn(Vector2 point) =>
            biome.Plots.Any(plot => biome.ModelOf(plot).Outline.Grown(0.45f).Contains(point - plot.Centre));

        foreach (var plot in biome.Plots)
        {
            var coast = biome.ModelOf(plot).Outline;
            // Ground has to be there 0.1 inside the outline and be gone 0.5 outside it, which
            // leaves a narrow band where either is accepted.
            Assert.All(coast.Grown(-0.1f).Points, point => Assert.True(IsGround(plot.Centre + point)));
            Assert.All(
                coast.Grown(0.5f).Points.Select(point => plot.Centre + point),
                point => Assert.True(IsDrawn(point) || !IsGround(point))
            );
        }
    }

    [Theory, MemberData(nameof(LayoutTests.Biomes), MemberType = typeof(LayoutTests))]
    public void ABoatSailsFromEveryJettyToTheCentralPier(string biomeId)
    {
        using var game = StartWithAllOpen(biomeId);
        var biome = WorldMap.BiomeOf(biomeId);
        var pier = biome.All<CentralPierSpot>().Single();

        // Zip pairs jetties and berths by position and stops at the shorter list, so there must be
        // at least as many berths as jetties for each jetty to be tried.
        foreach (var (jetty, berth) in biome.All<WorkerPierSpot>().Zip(CentralPierSpot.Berths))
        {
            var goal = pier.PointAt(berth).AtHeight(Levels.Sea);
            var boat = new SceneObject("Boat", jetty.PointAt(WorkerPierSpot.Berth).AtHeight(Levels.Sea)).Spawn();
            boat.Add(new NavigationAgent { Terrain = Terrain.Water, Speed = 30 }).SetDestination(goal);

            game.AdvanceUntil(() => Vector3.Distance(boat.Position, goal) < 2, what: $"the boat from {jetty.Plot!.Id}");
            // Removed before the next one spawns, so that no two boats share the water.
            boat.Destroy();
        }
    }

    /// <summary>
    /// Writes both saves before the start: the biome to begin in, and the ids of all its chunks as
    /// finished.
    /// </summary>
    private static HeadlessGame StartWithAllOpen(string biomeId)
    {
        var finished = WorldMap.BiomeOf(biomeId).Chunks.Select(chunk => chunk.Id);
        var chunks = new ChunkSaveData { chunks = new() { [biomeId] = new() { finishedChunks = [.. finished] } } };
        return HeadlessGame.Start(
            new GameSetup()
                .WithSave(BiomeSaveService.SaveKey, new BiomeSaveData { currentBiome = biomeId })
                .WithSave(IslandChunkAPI.ChunksSaveKey, chunks)
        );
    }

    private static void Rebuild(HeadlessGame game, string biomeId)
    {
        // The order matters. The old mode goes first, the biome is changed while none is running,
        // and the new mode then reads it as it starts. Waiting until the game is playable keeps
        // callers from looking at half-built islands.
        game.World.DestroyModule<MainModeModule>();
        game.World.OneData<BiomeSaveData>().currentBiome = biomeId;
        game.World.InitModule<MainModeModule>(activateImmediately: true);
        game.AdvanceUntil(() => game.IsPlayable);
    }

    /// <summary>
    /// The ray runs from 5 above to 5 below zero height and sees only the ground layer, so water or
    /// objects on other layers do not count.
    /// </summary>
    private static bool IsGround(Vector2 point) =>
        PhysicsQuery.Raycast(point.AtHeight(5), -Vector3.UnitY, 10, LayerMask.Of(Layers.Ground), out _);

    private static Vector3 SpawnPointOf(string biomeId) => WorldMap.BiomeOf(biomeId).All<SpawnSpot>().Single().Position;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.1f);

    /// <summary>
    /// Gathers the root objects named after any biome or isle and compares them in order with the
    /// expected biome's own. An island left from another biome, a missing one or a duplicate
    /// therefore fails.
    /// </summary>
    private static void AssertOnlyIslandsOf(string biomeId)
    {
        string[] IslandsOf(Biome biome) => [biome.Id, .. biome.Isles.Select(isle => isle.Id)];
        var all = WorldMap.Biomes.SelectMany(IslandsOf).ToArray();
        var built = Stage.AllObjects().Where(island => island.Parent is null && all.Contains(island.Name));

        Assert.Equal(IslandsOf(WorldMap.BiomeOf(biomeId)), built.Select(island => island.Name));
    }
}
