/*
 * Hands out five providers from one shared set, which the first read of any property creates and
 * Reset drops.
 */
namespace Platform.Vendors;

/// <summary>The running game's providers, made from <see cref="EngineOptions.Vendors"/> when first asked for.</summary>
public static class Providers
{
    private static VendorSet? _vendors;

    public static IConsentProvider Consent => Vendors.Consent;

    public static IAdvertProvider Adverts => Vendors.Adverts;

    public static IStoreProvider Store => Vendors.Store;

    public static IAnalyticsProvider Analytics => Vendors.Analytics;

    public static IAttributionProvider Attribution => Vendors.Attribution;

    /// <summary>
    /// Throws when the factory is missing or returns null; nothing is kept then, so the next read
    /// tries again.
    /// </summary>
    private static VendorSet Vendors =>
        _vendors ??=
            Engine.Options.Vendors?.Invoke()
            ?? throw new InvalidOperationException("The game was booted without vendors.");

    internal static void Reset() => _vendors = null;
}
