namespace Velmora.Game.Shop.Events;

/// <summary>The player pressed the card of a product in the shop.</summary>
public readonly record struct OnShopProductClickedEvent(Entity productEntity);
