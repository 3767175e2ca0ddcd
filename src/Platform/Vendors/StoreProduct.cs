namespace Platform.Vendors;

/// <summary>A product as the store lists it.</summary>
/// <param name="HasReceipt">Whether the player owns it.</param>
/// <param name="PriceText">The price with its currency, ready to show.</param>
public sealed record StoreProduct(string Id, bool IsAvailable, bool HasReceipt, string PriceText);
