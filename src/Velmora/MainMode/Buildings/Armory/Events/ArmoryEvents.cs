namespace Velmora.MainMode.Buildings.Armory.Events;

/// <summary>An armory is ready to take crafts. One that it had saved is open already.</summary>
public readonly record struct OnArmoryInitializedEvent;

/// <summary>A craft has been opened, or restored.</summary>
public readonly record struct OnArmoryCraftInitializedEvent(Entity armoryEntity);

public readonly record struct OnArmoryCraftProgressChangedEvent(Entity armoryEntity, string valuableId);

/// <summary>A craft has been paid, and its drop is on its way to the ground.</summary>
public readonly record struct OnArmoryCraftCompletedEvent(Entity armoryEntity, Entity equipmentEntity);
