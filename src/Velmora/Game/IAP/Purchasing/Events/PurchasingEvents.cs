namespace Velmora.Game.IAP.Purchasing.Events;

/// <summary>A purchase was paid for: the payouts react to this one, before anything else hears of it.</summary>
public readonly record struct ProcessPurchaseSignal(Entity productEntity);

/// <summary>A purchase is complete and paid out.</summary>
public readonly record struct OnPurchaseCompletedEvent(Entity productEntity);
