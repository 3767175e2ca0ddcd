namespace Platform.Vendors;

/// <summary>One payment. The transaction tells two purchases of the same product apart.</summary>
public sealed record StorePurchase(string ProductId, string TransactionId);
