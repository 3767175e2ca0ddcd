using System.Text.Json.Serialization;
using Platform.Storage;
using Velmora.Utils.Json;

namespace Velmora.MainMode.TreasureFeature.Configs;

public struct TreasureConfigData
{
    /// <summary>Seconds between tries to wake a treasure while none is out of sight.</summary>
    [JsonPropertyName("respawnTimeS")]
    public float checkDelay;

    public float dropRadius;
    public List<TreasureListConfig> rewards;

    /// <summary>By the id of a quest's treasure.</summary>
    [JsonPropertyName("special")]
    public Dictionary<string, TreasureSpecialConfig> specials;

    /// <summary>The first band that holds the level, or else the first of all.</summary>
    public readonly TreasureListConfig GetConfig(int playerLevel) =>
        rewards.Find(band => band.minLevel <= playerLevel && playerLevel < band.maxLevel) ?? rewards[0];
}

public sealed class TreasureListConfig
{
    public int minLevel;

    /// <summary>Exclusive.</summary>
    public int maxLevel;

    public List<TreasureConfig> rewardsList = [];
}

public sealed class TreasureConfig
{
    public float weight;

    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> components = [];
}

public sealed class TreasureSpecialConfig
{
    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> components = [];
}
