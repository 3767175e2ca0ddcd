namespace Velmora.MainMode.ToolsFeature.Events;

/// <summary>A tool has been made from its prototype. Subscribers complete it.</summary>
public readonly record struct OnToolCreateEvent(Entity toolEntity);

/// <summary>A tool has entered an inventory, other than by being loaded.</summary>
public readonly record struct OnToolPickedUpEvent(Entity pickuperEntity, Entity toolEntity);

/// <summary>A tool has come into its owner's hand.</summary>
public readonly record struct OnInventoryToolSelectedEvent(Entity inventoryOwnerEntity, Entity toolEntity);

/// <summary>The owner has put away the tool that was in his hand.</summary>
public readonly record struct OnAllInventoryToolsDeselectedEvent(Entity inventoryOwnerEntity);
