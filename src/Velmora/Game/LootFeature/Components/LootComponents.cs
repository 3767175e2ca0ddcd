using System.Text.Json.Serialization;
using Velmora.Game.Equipment.Data;
using Velmora.Game.LootFeature.Configs;

namespace Velmora.Game.LootFeature.Components;

/// <summary>Something that leaves loot behind: one of its variants, chosen by weight.</summary>
[Prototype("LootSource", "Default")]
public struct LootSource
{
    /// <summary>Where the drop starts.</summary>
    [JsonIgnore]
    public SceneObject lootSpawnStart;

    [JsonPropertyName("list")]
    public LootVariantConfig[] items;
}

/// <summary>Fresh loot, which the feature of its payload turns into pickups.</summary>
public struct LootComponent
{
    public Vector3 startPos;
    public float dropRadius;
}

public struct ValuableLoot
{
    [JsonPropertyName("valuableId")]
    public string id;

    public int count;
}

public struct EquipmentLoot
{
    [JsonPropertyName("id")]
    public string equipmentId;

    public EquipmentRarity rarity;
}

public struct MaterialLoot
{
    public EquipmentType equipmentType;
    public int count;
}

/// <summary>Asks the feature of the payload to remove the entity.</summary>
public struct DestroyLootTag;
