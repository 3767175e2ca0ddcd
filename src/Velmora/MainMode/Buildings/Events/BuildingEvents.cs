namespace Velmora.MainMode.Buildings.Events;

/// <summary>A site has accepted a batch, which its goal no longer counts.</summary>
public readonly record struct OnBuildingAreaAcceptedTransfusionValuableEvent(Entity buildingEntity, string valuableId);

/// <summary>A site has been paid in full. Never raised for a building that was saved as finished.</summary>
public readonly record struct OnBuildingProcessFinishedEvent(Entity buildingEntity);

/// <summary>
/// A building has taken up its saved state: its goal, or its kind and level. One on a chunk does so only after the
/// island mode has been activated.
/// </summary>
public readonly record struct OnBuildingRestoredEvent(Entity buildingEntity);

public readonly record struct OnBuildingInteractionButtonClickedEvent(Entity building);
