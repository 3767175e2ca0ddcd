using Velmora.MainMode.TreasureFeature.View;

namespace Velmora.MainMode.TreasureFeature.Components;

/// <summary>A treasure that a quest asks for, and the loot that comes out of it.</summary>
[Prototype("QuestTargetTreasure", "Treasure")]
public struct QuestTargetTreasure
{
    public string id;
}

/// <summary>Can be dug while it has an <c>ActiveTag</c>.</summary>
[Prototype("Treasure", "Treasure")]
public struct Treasure
{
    public TreasureView view;
}

/// <summary>The hero's shovel is in it.</summary>
public struct TreasureDiggingTag;

/// <summary>It has been dug, and shows its hole.</summary>
public struct TreasureUsedTag;
