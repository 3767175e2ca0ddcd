/*
 * Loads the chunk progress before the init systems read it. The save API is given InRange to check
 * the remaining amounts against the configured prices, and the result becomes the one-data record.
 * Ids of the current biome that the config lacks are then logged.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.IslandChunkFeature.Data;

namespace Velmora.MainMode.IslandChunkFeature.Systems;

/// <summary>Reads the saved progress. That of chunks which the game no longer has is reported, and kept.</summary>
[EcsSystem(typeof(IslandChunkModule))]
public sealed class ChunkLoadSystem : IPreInitSystem
{
    private DataWorld _world = null!;
    private SaveAPI _saves = null!;

    public void PreInit()
    {
        // When nothing is loaded no record is made, and ChunkInitSystem falls back to an empty
        // one.
        if (!_saves.TryLoadInRange(IslandChunkAPI.ChunksSaveKey, InRange, out ChunkSaveData data))
            return;

        _world.ReplaceOneData(data);
        ReportUnknownChunks(_world.CurrentBiome, data.Of(_world.CurrentBiome));
    }

    // What is left to pay of each chunk under way, from nothing up to its price.
    private ChunkSaveData InRange(ChunkSaveData saved, SaveRange range)
    {
        var configs = _world.OneData<IslandChunkConfigAllData>();
        foreach (var (biomeId, biome) in saved.chunks ?? [])
        {
            foreach (var (chunkId, progress) in biome.chunksInProgress ?? [])
            {
                // The text is the path of the value within the save. Progress or price may be null
                // here, for an empty entry or a chunk the config does not know.
                range.Remains(
                    $"chunks.{biomeId}.chunksInProgress.{chunkId}.remainValuables",
                    progress?.remainValuables,
                    configs.GetChunkConfig(biomeId, chunkId)?.requiredValuables
                );
            }
        }

        return saved;
    }

    private void ReportUnknownChunks(string biomeId, ChunkBiomeSave biome)
    {
        var configs = _world.OneData<IslandChunkConfigAllData>();
        IEnumerable<string> begun = biome.chunksInProgress?.Keys ?? Enumerable.Empty<string>();
        foreach (var id in begun.Concat(biome.finishedChunks ?? []))
        {
            // A null id is reported without being looked up in the config.
            if (id is null || configs.GetChunkConfig(biomeId, id) is null)
                Log.Warning($"[Chunks] The save names the chunk '{id}', which '{biomeId}' does not have.");
        }
    }
}
