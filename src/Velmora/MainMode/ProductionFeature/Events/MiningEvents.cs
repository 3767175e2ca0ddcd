namespace Velmora.MainMode.ProductionFeature.Events;

/// <summary>A miner's tool has come down.</summary>
public readonly record struct OnHitResourceEvent(Entity interactor);
