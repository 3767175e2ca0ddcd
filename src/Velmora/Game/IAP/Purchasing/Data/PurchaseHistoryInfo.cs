namespace Velmora.Game.IAP.Purchasing.Data;

/// <summary>One completed purchase, by catalogue id, at local time.</summary>
public sealed record PurchaseHistoryInfo(string productId, DateTime purchaseTime);
