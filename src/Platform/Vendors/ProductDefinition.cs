namespace Platform.Vendors;

/// <param name="IsConsumable">Whether it can be bought again and again, or is owned for good.</param>
public sealed record ProductDefinition(string Id, bool IsConsumable);
