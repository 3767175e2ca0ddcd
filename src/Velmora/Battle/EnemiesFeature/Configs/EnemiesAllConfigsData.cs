using System.Text.Json.Serialization;

namespace Velmora.Battle.EnemiesFeature.Configs;

public struct EnemiesAllConfigsData
{
    /// <summary>How far from a dead enemy its loot and experience land.</summary>
    public float dropRadius;

    /// <summary>By enemy id, then by the hero's level from which an entry holds.</summary>
    [JsonPropertyName("list")]
    public Dictionary<string, SortedDictionary<int, EnemyConfig>> enemyConfigs;
}
