namespace Velmora.MainMode.TreasureFeature.Events;

/// <summary>A treasure has been dug, and its loot dropped.</summary>
public readonly record struct TreasureDigUpSignal;

/// <summary>A treasure that is kept for a quest can now be revealed.</summary>
public readonly record struct OnQuestTreasureInitializedEvent;
