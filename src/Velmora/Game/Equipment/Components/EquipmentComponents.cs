using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.Components;

/// <summary>An item that the hero owns. He may own several of one id, each with its own rarity and level.</summary>
public struct EquipmentComponent
{
    public string id;
    public EquipmentType type;
    public EquipmentRarity rarity;
    public int level;
}

/// <summary>The item is worn.</summary>
public struct EquipmentUsingTag;

/// <summary>The modifiers of this entity are the bonus that an item has from this rarity upward.</summary>
public struct EquipmentRarityComponent
{
    public EquipmentRarity rarity;
    public string itemId;
}

/// <summary>The hero's upgrade materials: one kind for each type of item.</summary>
public struct EquipmentMaterialsCollector
{
    public Dictionary<EquipmentType, int> materials;

    public readonly int CountOf(EquipmentType type) => materials.GetValueOrDefault(type);

    /// <summary>A negative count takes away.</summary>
    public readonly void Add(EquipmentType type, int count) => materials[type] = CountOf(type) + count;
}
