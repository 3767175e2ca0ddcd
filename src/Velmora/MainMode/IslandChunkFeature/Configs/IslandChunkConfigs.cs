using System.Text.Json.Serialization;

namespace Velmora.MainMode.IslandChunkFeature.Configs;

public struct IslandChunkConfigAllData
{
    /// <summary>From how far, in the ground plane, the hero pours.</summary>
    public float transfusionDistance;

    /// <summary>From how far, in the ground plane, he sees the price.</summary>
    public float showPriceDistance;

    /// <summary>By biome id.</summary>
    public Dictionary<string, IslandChunksBiomeConfig> configs;

    /// <summary>Null for a chunk that is not listed under that biome.</summary>
    public readonly IslandChunkConfig? GetChunkConfig(string biomeId, string chunkId) =>
        configs.GetValueOrDefault(biomeId)?.chunks.GetValueOrDefault(chunkId);
}

public sealed class IslandChunksBiomeConfig
{
    /// <summary>By chunk id.</summary>
    public Dictionary<string, IslandChunkConfig> chunks = [];
}

public sealed class IslandChunkConfig
{
    public bool initiallyOpen;

    /// <summary>The full price, by valuable id.</summary>
    [JsonPropertyName("valuables")]
    public Dictionary<string, int> requiredValuables = [];
}
