namespace Velmora.MainMode.NPC.Events;

/// <summary>A worker has a new level of productivity, which is not saved yet.</summary>
/// <param name="upgradeableEntity">The child of the worker that holds the level.</param>
public readonly record struct OnNpcProductivityUpgradedEvent(Entity upgradeableEntity);

/// <summary>The player has given a worker a name.</summary>
public readonly record struct RenameNpcSignal(string newName, Entity npcEntity);
