/*
 * Registers the advertising settings in the asset catalogue under fixed names. The general
 * settings announce the interstitial and rewarded formats, and each format has its own settings
 * entry.
 */
using Platform.Vendors;
using Velmora.Game.Advertising.Interstitial.Settings;
using Velmora.Game.Advertising.Rewarded.Settings;
using Velmora.Game.Advertising.Settings;

namespace Velmora.Content.Templates;

internal static class AdvertisingContent
{
    // The stand-in needs no account: these only have the form of a real provider's identifiers.
    private const string AppKey = "000000000";
    private const string AdUnitId = "0000000000000000";

    /// <summary>
    /// Only the interstitial entry is given an ad unit id here; the rewarded one keeps the defaults
    /// of its class.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add(
                "AdvertisingSettings",
                () =>
                    new AdvertisingSettings { AppKey = AppKey, AdFormats = [AdFormat.Interstitial, AdFormat.Rewarded] }
            )
            .Add("InterstitialAdvertisingSettings", () => new InterstitialAdvertisingSettings { AdUnitId = AdUnitId })
            .Add("RewardedAdvertisingSettings", () => new RewardedAdvertisingSettings());
}
