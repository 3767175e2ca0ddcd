using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Armory.Events;

/// <summary>An armory is ready to take crafts. One that it had saved is open already.</summary>
public readonly record struct OnArmoryInitializedEvent;

/// <summary>A craft has been opened, or restored.</summary>
public readonly record struct OnArmoryCraftInitializedEvent(Entity armoryEntity) : ICraftStationEvent
{
    Entity ICraftStationEvent.Station => armoryEntity;
}

public readonly record struct OnArmoryCraftProgressChangedEvent(Entity armoryEntity, string valuableId)
    : ICraftProgressEvent
{
    Entity ICraftStationEvent.Station => armoryEntity;

    string ICraftProgressEvent.ValuableId => valuableId;
}

/// <summary>A craft has been paid, and its drop is on its way to the ground.</summary>
public readonly record struct OnArmoryCraftCompletedEvent(Entity armoryEntity, Entity equipmentEntity)
    : ICraftStationEvent
{
    Entity ICraftStationEvent.Station => armoryEntity;
}
