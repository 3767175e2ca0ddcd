using System.Text.Json.Serialization;

namespace Velmora.MainMode.NPC.Configs;

public struct NpcWorkerConfigsData
{
    /// <summary>The workers of all biomes, by id.</summary>
    [JsonPropertyName("workers")]
    public Dictionary<string, NpcWorkerConfig> configs;
}
