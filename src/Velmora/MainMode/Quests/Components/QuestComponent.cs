namespace Velmora.MainMode.Quests.Components;

/// <summary>Marks the live quest, the entity with the custom id "Quest".</summary>
[Prototype("QuestComponent", "Quests")]
public struct QuestComponent
{
    public string questId;
}
