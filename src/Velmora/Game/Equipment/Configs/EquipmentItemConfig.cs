using System.Text.Json.Serialization;
using Platform.Storage;
using Velmora.Game.Equipment.Data;
using Velmora.Utils.Json;

namespace Velmora.Game.Equipment.Configs;

public sealed class EquipmentItemConfig
{
    public string id = "";
    public string nameTerm = "";

    /// <summary>The item never drops commoner than this.</summary>
    public EquipmentRarity baseRarity;
    public Dictionary<EquipmentRarity, float> progression = [];

    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> components = [];

    /// <summary>An item has the bonuses of its own rarity and of all below.</summary>
    public Dictionary<EquipmentRarity, EquipmentRarityConfig> rarities = [];

    /// <summary>By the level that the cost buys.</summary>
    [JsonPropertyName("upgrade")]
    public Dictionary<int, EquipmentUpgradeCost> upgrades = [];
}

public sealed class EquipmentRarityConfig
{
    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> components = [];
}

public struct EquipmentUpgradeCost
{
    /// <summary>Of the kind that goes with the item's type.</summary>
    public int materials;
    public int gold;
}
