namespace Velmora.MainMode.Quests.Components;

// What a quest asks for. It has exactly one of these.

/// <summary>Construct the building.</summary>
[Prototype("CompleteBuildQuest", "Quests")]
public struct CompleteBuildQuest
{
    public string buildingId;
}

/// <summary>Bring the building to the target level.</summary>
[Prototype("BuildingUpgradeQuest", "Quests")]
public struct BuildingUpgradeQuest
{
    public string buildingId;
}

/// <summary>Own the tool.</summary>
[Prototype("GetToolQuest", "Quests")]
public struct GetToolQuest
{
    public string toolId;

    /// <summary>Whether the forge is to prepare its craft.</summary>
    public bool initForge;
}

/// <summary>Bring the tool to the target level.</summary>
[Prototype("QuestUpgradeTool", "Quests")]
public struct QuestUpgradeTool
{
    public string toolId;
}

/// <summary>Own the item, whose craft the armory prepares.</summary>
[Prototype("GetEquipmentQuest", "Quests")]
public struct GetEquipmentQuest
{
    public string equipmentId;
}

/// <summary>Bring the worker's productivity to the target level.</summary>
[Prototype("WorkerProductivityUpgradeQuest", "Quests")]
public struct WorkerProductivityUpgradeQuest
{
    public string workerId;
}

/// <summary>Buy the raft's upgrade, whose payment the central pier opens.</summary>
[Prototype("QuestRaftUpgrade", "Quests")]
public struct QuestRaftUpgrade
{
    public string upgradeId;
}

/// <summary>Mine the valuable, or collect it from a store.</summary>
[Prototype("GetValuablesQuest", "Quests")]
public struct GetValuablesQuest
{
    public string valuableId;
}

/// <summary>Sell the valuable at a market.</summary>
[Prototype("SellingValuablesQuest", "Quests")]
public struct SellingValuablesQuest
{
    public string valuableId;
}

/// <summary>Catch fish of any of these kinds.</summary>
[Prototype("QuestGetFishes", "Quests")]
public struct QuestGetFishes
{
    public string[] fishesIds;
}

/// <summary>Dig up the treasure that is kept for this quest.</summary>
[Prototype("TreasureQuest", "Quests")]
public struct TreasureQuest
{
    public string treasureId;
}

/// <summary>Open the chunk.</summary>
[Prototype("OpenIslandChunkQuest", "Quests")]
public struct OpenIslandChunkQuest
{
    public string islandChunkId;
}

/// <summary>Board the raft.</summary>
[Prototype("EnterOnRaftQuest", "Quests")]
public struct EnterOnRaftQuest
{
    /// <summary>Not read: there is only one raft.</summary>
    public string raftId;
}

/// <summary>Enter the dungeon.</summary>
[Prototype("QuestDungeonEntering", "Quests")]
public struct QuestDungeonEntering
{
    public string dungeonId;
}

/// <summary>Leave the dungeon with its boss killed.</summary>
[Prototype("QuestDungeonComplete", "Quests")]
public struct QuestDungeonComplete
{
    public string dungeonId;
}

/// <summary>Be in the biome.</summary>
[Prototype("BiomeQuest", "Quests")]
public struct BiomeQuest
{
    public string biomeId;
}

/// <summary>Reach the zone whose <see cref="QuestZoneDestinationView"/> names this quest.</summary>
[Prototype("QuestZoneDestination", "Quests")]
public struct QuestZoneDestination;
