/*
 * Maps each building id to its config, under the JSON property "buildings".
 */
using System.Text.Json.Serialization;

namespace Velmora.MainMode.Buildings.Production.Configs;

public struct ProductionBuildingConfigsData
{
    [JsonPropertyName("buildings")]
    public Dictionary<string, ProductionBuildingConfig> configs;
}
