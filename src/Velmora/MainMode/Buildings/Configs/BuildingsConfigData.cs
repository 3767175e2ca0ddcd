/*
 * Holds the building configurations, read from the JSON property "buildings" into configs.
 */
using System.Text.Json.Serialization;

namespace Velmora.MainMode.Buildings.Configs;

public struct BuildingsConfigData
{
    /// <summary>By building id.</summary>
    [JsonPropertyName("buildings")]
    public Dictionary<string, BuildingOneConfig> configs;
}
