namespace Velmora.MainMode.Buildings.Forge.Events;

/// <summary>A tool has been paid for, and has come out of the forge.</summary>
public readonly record struct OnForgeCraftCompletedEvent(Entity forgeEntity, Entity toolEntity);
