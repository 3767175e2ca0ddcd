using System.Text.Json.Serialization;

namespace Velmora.Game.Player.Experience.Rewards.Configs;

public struct LevelUpRewardsConfigData
{
    /// <summary>Keep it within the hero's pickup radius: what he leaves in a dungeon is lost.</summary>
    public float dropRadius;

    /// <summary>By the level reached.</summary>
    [JsonPropertyName("rewards")]
    public Dictionary<int, RewardConfig[]> levelRewards;
}

public enum RewardType
{
    Valuable,
    Equipment,
    EquipmentMaterial,
}

public struct RewardConfig
{
    /// <summary>The id of a valuable or an item, or for a material the name of its equipment type.</summary>
    public string id;

    public RewardType type;

    /// <summary>An item is dropped once, whatever this says.</summary>
    public int count;
}
