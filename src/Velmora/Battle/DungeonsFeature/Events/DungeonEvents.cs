namespace Velmora.Battle.DungeonsFeature.Events;

/// <summary>Raised once the islands have gone, so only a module that outlives them hears it.</summary>
public readonly record struct DungeonEnterEvent(string dungeonId);

/// <summary>Raised as the islands start to be rebuilt. A visit is complete if it ends through the exit.</summary>
public readonly record struct DungeonExitEvent(string dungeonId, bool isComplete);
