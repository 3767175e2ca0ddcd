namespace Velmora.Game.ValuablesFeature.Events;

/// <summary>A holder's count has changed. The delta is the one asked for, even when the count stopped at 0.</summary>
/// <param name="valuableId">Null when the holder's map was written directly.</param>
public readonly record struct ValuableCountChangedEvent(Entity entity, string? valuableId, int valuableCountDelta);

/// <summary>A valuable from the world has reached a holder.</summary>
public readonly record struct ValuableLootPickedUp(Entity lootEntity, Entity collectorEntity);
