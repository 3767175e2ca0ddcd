namespace Velmora.MainMode.ProductionFeature.Events;

/// <summary>A node has been hit, or has grown back.</summary>
public readonly record struct OnProductionDurabilityChangedEvent(Entity productionEntity);

/// <summary>A pile has bounced off the hero, who has no room for it.</summary>
public readonly record struct OnBackpackFullEvent;
