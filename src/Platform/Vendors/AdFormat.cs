/*
 * Names the advert kinds that a caller lists for IAdvertProvider.Initialize.
 */
namespace Platform.Vendors;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
