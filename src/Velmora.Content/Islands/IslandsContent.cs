/*
 * Offers the world's biomes to the game as templates whose scenes are built by callbacks. AddTo
 * registers one settings entry per biome, and its main island is put together by MainIsland from
 * the sea, paths, chunks and fixtures. SpawnPoints makes a marker and a template for each outer
 * isle, and the templates of one biome share a dictionary of mesh tasks.
 */
using Platform.Drawing;
using Velmora.Content.Islands.Builders;
using Velmora.Content.Islands.Layout;
using Velmora.Game.Common.Roster;
using Velmora.MainMode.Biomes.Settings;
using Velmora.MainMode.Islands;

namespace Velmora.Content.Islands;

internal static class IslandsContent
{
    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add("BiomesSettings", () => new BiomesSettings { roster = new(WorldMap.Biomes.Select(SettingsOf)) });

    /// <summary>The main scene's markers of the outer islands.</summary>
    public static SceneObject SpawnPoints()
    {
        var markers = new SceneObject("IslandsSpawnPoints");
        // This query is lazy and adds a marker each time it yields, so it must be enumerated just
        // once, as the spread below does.
        var points = WorldMap.Biomes.SelectMany(biome =>
        {
            // A biome's isles are built together, so the first to be built starts the meshes of all on other cores.
            Dictionary<Isle, Task<LandBuilder.SurfaceMeshes>> prepared = [];
            return biome.Isles.Select(isle => new IslandSpawnPoint
            {
                SpawnPoint = markers.Add(new SceneObject(isle.Id, isle.Centre.AtHeight(0))),
                IslandPrefab = new ObjectTemplate(
                    isle.Id,
                    () =>
                    {
                        // Each build takes its own entry out, so the dictionary is empty again
                        // once all isles are built, and the next build prepares the whole set
                        // anew. An isle rebuilt while others still wait finds no entry and passes
                        // null.
                        if (prepared.Count == 0)
                        {
                            foreach (var other in biome.Isles)
                                prepared[other] = LandBuilder.PrepareAhead(biome, other);
                        }

                        return LandBuilder.Isle(biome, isle, prepared.Remove(isle, out var meshes) ? meshes : null);
                    }
                ),
                BiomeId = biome.Id,
            });
        });
        markers.Add(new IslandsSpawnPoints { Objects = [.. points] });
        return markers;
    }

    private static BiomeSettings SettingsOf(Biome biome) =>
        new() { Id = biome.Id, MainIsland = new ObjectTemplate(biome.Id, () => MainIsland(biome)) };

    private static SceneObject MainIsland(Biome biome)
    {
        var island = new SceneObject(biome.Id) { SeaBuilder.Build(biome) };
        foreach (var path in biome.Paths)
            island.Add(new Footpath(path));
        // Fixtures come in world space, so the island root must stay without an offset.
        foreach (var part in ChunkBuilder.BuildAll(biome).Concat(Furnishing.Fixtures(biome)))
            island.Add(part);

        return island;
    }
}
