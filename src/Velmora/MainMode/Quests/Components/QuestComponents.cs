namespace Velmora.MainMode.Quests.Components;

/// <summary>Marks the live quest, the entity with the custom id "Quest".</summary>
[Prototype("QuestComponent", "Quests")]
public struct QuestComponent
{
    public string questId;
}

[Prototype("QuestProgress", "Quests")]
public struct QuestProgress
{
    /// <summary>Never above the target.</summary>
    public int current;

    /// <summary>A count, a level, or 1 for a goal that is either met or not.</summary>
    public int target;

    public readonly bool IsFull => current >= target;
}

/// <summary>The quest's completion has been announced, which happens once.</summary>
public struct QuestAnnouncedTag;

/// <summary>The quest waits for the player's click, and counts nothing more.</summary>
public struct QuestCompletedTag;

/// <summary>Highlights a row of the upgrade screens while the quest is unfinished. It counts nothing.</summary>
[Prototype("UpgradeQuest", "Quests")]
public struct UpgradeQuest
{
    /// <summary>For a tool, the tool's id.</summary>
    public string upgradeId;
}

/// <summary>A trigger that is the destination of a <see cref="QuestZoneDestination"/>.</summary>
[Prototype("QuestZoneDestinationView", "Quests")]
public struct QuestZoneDestinationView
{
    public string questId;
}

/// <summary>The hero is inside the zone.</summary>
public struct ZonePlayerTag;
