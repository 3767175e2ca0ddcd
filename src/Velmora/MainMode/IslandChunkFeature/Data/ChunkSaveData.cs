using System.Text.Json.Serialization;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.IslandChunkFeature.Data;

/// <summary>What has been paid for the chunks of every biome. There is none until the first batch is poured.</summary>
public struct ChunkSaveData
{
    /// <summary>By biome id.</summary>
    public Dictionary<string, ChunkBiomeSave>? chunks;

    public readonly bool IsOpen(string biomeId, string chunkId) => Of(biomeId).IsOpen(chunkId);

    /// <summary>An empty record for a biome in which nothing has been paid.</summary>
    public readonly ChunkBiomeSave Of(string biomeId) => chunks?.GetValueOrDefault(biomeId) ?? default;
}

/// <summary>A chunk stands in one of the two collections, or in neither.</summary>
public struct ChunkBiomeSave
{
    public Dictionary<string, TransfusionProgressSaveInfo>? chunksInProgress;

    [JsonPropertyName("finished")]
    public HashSet<string>? finishedChunks;

    public readonly bool IsOpen(string chunkId) => finishedChunks?.Contains(chunkId) == true;
}
