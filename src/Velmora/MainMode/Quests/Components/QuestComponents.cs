namespace Velmora.MainMode.Quests.Components;

/// <summary>How far a quest has come. It is done when <see cref="current"/> reaches <see cref="target"/>.</summary>
[Prototype("QuestProgress", "Quests")]
public struct QuestProgress
{
    public int current;
    public int target;
}

/// <summary>Marks an upgrade on the upgrade screens until the quest is done.</summary>
[Prototype("UpgradeQuest", "Quests")]
public struct UpgradeQuest
{
    public string upgradeId;
}
