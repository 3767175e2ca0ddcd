using Velmora.MainMode.Buildings.Crafting;

namespace Velmora.MainMode.Buildings.Forge.Events;

/// <summary>A forge is ready to take crafts. One that it had saved is open already.</summary>
public readonly record struct OnForgeInitializedEvent(Entity forgeEntity);

/// <summary>A craft has been opened, or restored.</summary>
public readonly record struct OnForgeCraftInitializedEvent(Entity forgeEntity) : ICraftStationEvent
{
    Entity ICraftStationEvent.Station => forgeEntity;
}

public readonly record struct OnForgeCraftProgressChangedEvent(Entity forgeEntity, string valuableId)
    : ICraftProgressEvent
{
    Entity ICraftStationEvent.Station => forgeEntity;

    string ICraftProgressEvent.ValuableId => valuableId;
}

/// <summary>A craft has been paid, and its tool is on its way to the ground.</summary>
public readonly record struct OnForgeCraftCompletedEvent(Entity forgeEntity, Entity toolEntity) : ICraftStationEvent
{
    Entity ICraftStationEvent.Station => forgeEntity;
}
