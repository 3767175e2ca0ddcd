using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Data;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.Tests.Support;

/// <summary>Starts a game on land that has been paid for, and finds chunks in a running one.</summary>
internal static class ChunkExtensions
{
    extension(GameSetup setup)
    {
        /// <summary>Saves these chunks as open, with those that lead to them. It replaces any earlier save of chunks.</summary>
        public GameSetup WithOpenChunks(params string[] chunkIds) =>
            setup.WithSave(
                IslandChunkAPI.ChunksSaveKey,
                new ChunkSaveData
                {
                    chunks = WorldMap.Biomes.ToDictionary(
                        biome => biome.Id,
                        biome => new ChunkBiomeSave
                        {
                            chunksInProgress = [],
                            finishedChunks =
                            [
                                .. chunkIds.SelectMany(WayTo).Intersect(biome.Chunks).Select(chunk => chunk.Id),
                            ],
                        }
                    ),
                }
            );

        /// <summary>Saves every chunk of both biomes as open.</summary>
        public GameSetup WithAllChunksOpen() => setup.WithOpenChunks([.. AllChunks.Select(chunk => chunk.Id)]);
    }

    extension(HeadlessGame game)
    {
        /// <summary>The entity of a chunk of the current biome.</summary>
        public Entity ChunkEntity(string chunkId) => game.World.FindEntityByKey<IslandChunkComponent, string>(chunkId);

        public bool IsChunkOpen(string chunkId) =>
            game.ChunkEntity(chunkId).GetComponent<IslandChunkComponent>().isOpen;

        /// <summary>What is still to pay for a locked chunk, by valuable id.</summary>
        public Dictionary<string, int> RemainingPriceOf(string chunkId) =>
            new(game.ChunkEntity(chunkId).GetComponent<TransfusionGoal>().requiredValuables);

        /// <summary>Stands the hero where the chunk is paid for, or so far inland from there.</summary>
        public void PutHeroAtChunk(string chunkId, float inland = 0)
        {
            var chunk = ChunkOf(chunkId);
            var place = chunk.PouringSpot + (chunk.PouringSpot - chunk.Centre).Normalized() * inland;
            game.PutHero(place.AtHeight(0), lookingAt: chunk.Centre.AtHeight(0));
        }

        /// <summary>Gives the hero what a chunk still costs, and has him pour it until the chunk opens.</summary>
        public void PayForChunk(string chunkId)
        {
            foreach (var (id, count) in game.RemainingPriceOf(chunkId))
                game.Give(id, count);
            game.PutHeroAtChunk(chunkId);
            game.AdvanceUntil(() => game.IsChunkOpen(chunkId));
        }
    }

    private static IEnumerable<Chunk> AllChunks => WorldMap.Biomes.SelectMany(biome => biome.Chunks);

    private static Chunk ChunkOf(string chunkId) => AllChunks.Single(chunk => chunk.Id == chunkId);

    private static IEnumerable<Chunk> WayTo(string chunkId)
    {
        for (var chunk = ChunkOf(chunkId); chunk.From is not null; chunk = chunk.From)
            yield return chunk;
    }
}
