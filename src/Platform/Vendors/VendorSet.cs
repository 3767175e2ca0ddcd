namespace Platform.Vendors;

/// <summary>The outside providers of one run. They answer on the game's thread, on a later frame.</summary>
public sealed record VendorSet
{
    public required IConsentProvider Consent { get; init; }
    public required IAdvertProvider Adverts { get; init; }
    public required IStoreProvider Store { get; init; }
    public required IAnalyticsProvider Analytics { get; init; }
    public required IAttributionProvider Attribution { get; init; }
}
