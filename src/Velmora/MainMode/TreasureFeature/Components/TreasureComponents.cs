namespace Velmora.MainMode.TreasureFeature.Components;

/// <summary>A treasure that a quest asks for, and the loot that comes out of it.</summary>
[Prototype("QuestTargetTreasure", "Treasure")]
public struct QuestTargetTreasure
{
    public string id;
}
