namespace Velmora.Game.IAP;

public static class IAPProductIds
{
    /// <summary>The catalogue id and the store id of the product that switches automatic interstitials off for good.</summary>
    public const string NoAds = "no_ads_offer";
}
