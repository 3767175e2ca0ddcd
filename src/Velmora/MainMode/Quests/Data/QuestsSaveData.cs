namespace Velmora.MainMode.Quests.Data;

/// <summary>The live quest. Whether it is complete follows from its target when it is restored.</summary>
public struct QuestsSaveData
{
    public string? currentQuestId;
    public int progress;
}
