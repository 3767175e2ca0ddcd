/*
 * Holds the save key of the island chunks.
 */
namespace Velmora.MainMode.IslandChunkFeature;

public sealed class IslandChunkAPI(DataWorld world) : ModuleAPI<IslandChunkModule>(world)
{
    public const string ChunksSaveKey = "islandChunks";
}
