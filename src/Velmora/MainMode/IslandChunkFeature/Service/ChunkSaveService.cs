/*
 * Records one chunk's state in the shared save record and hands the whole record to the save API.
 * An open chunk moves to its biome's finished list, while a locked one is stored under its id with
 * what its goal still requires.
 */
using Velmora.Game.Common.Save;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Data;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.IslandChunkFeature.Service;

[InjectService(typeof(IslandChunkModule))]
public sealed class ChunkSaveService(DataWorld world, SaveAPI saves)
{
    /// <summary>Saves the chunk as finished, or with what is still to pay.</summary>
    public void SaveChunk(string biomeId, Entity chunkEntity)
    {
        ref var data = ref world.OneData<ChunkSaveData>();
        var biome = data.Of(biomeId);
        biome.chunksInProgress ??= [];
        biome.finishedChunks ??= [];

        var chunk = chunkEntity.GetComponent<IslandChunkComponent>();
        // The flag must be set before an opening is saved, or the chunk would be stored as still
        // in progress.
        if (chunk.isOpen)
        {
            biome.finishedChunks.Add(chunk.id);
            biome.chunksInProgress.Remove(chunk.id);
        }
        else
        {
            var remains = chunkEntity.GetComponent<TransfusionGoal>().requiredValuables;
            biome.chunksInProgress[chunk.id] = new TransfusionProgressSaveInfo { remainValuables = remains };
        }

        (data.chunks ??= [])[biomeId] = biome;
        saves.Save(IslandChunkAPI.ChunksSaveKey, data);
    }
}
