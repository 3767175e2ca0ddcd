using Velmora.Game.ChestsFeature.View;

namespace Velmora.Game.ChestsFeature.Components;

public enum ChestType
{
    Simple,
    Boss,
}

[Prototype("LootChest", "Default")]
public struct ChestLoot
{
    public string id;
    public ChestView view;
    public ChestType type;
    public float interactionRadius;

    /// <summary>Seconds for which the hero must stand by a boss's chest.</summary>
    public float openTime;
}

/// <summary>The chest has yet to be filled for the hero's level.</summary>
public struct ChestLootInitTag;

/// <summary>The lid has begun to lift.</summary>
public struct ChestOpenedTag;

public struct ChestOpenProcessComponent
{
    /// <summary>Seconds.</summary>
    public float remain;
}
