using System.Text.Json.Serialization;

namespace Velmora.Game.IAP.Components;

/// <summary>One product of the catalogue. Its other components say how it is paid, where it is offered and what it pays out.</summary>
public struct IAPProduct
{
    /// <summary>The catalogue id, which is also the key that the product is found by.</summary>
    public string innerId;

    public string nameTerm;

    /// <summary>Set for the no-ads product once the store holds its receipt, or once it is bought.</summary>
    public bool isAlreadyBought;
}

/// <summary>Bought through the store under <see cref="purchaseId"/>.</summary>
public struct StorePurchaseMethod
{
    public string purchaseId;

    /// <summary>The store's own price text; empty until the store is ready, and for products it does not list.</summary>
    [JsonIgnore]
    public string priceLocalized;
}

/// <summary>Paid with gems.</summary>
public struct HardCurrencyPurchaseMethod
{
    public int price;
}

/// <summary>Paid by watching a rewarded advert.</summary>
public struct AdsPurchaseMethod;

public enum PlacementType
{
    MainScreen = 0,
    Shop = 1,
}

/// <summary>Where the product is offered.</summary>
public struct Placement
{
    public PlacementType type;
}

/// <summary>Grants this many gems.</summary>
public struct HardCurrencyPayout
{
    public int count;
}

/// <summary>Grants these valuables, by id.</summary>
public struct ValuablesPayout
{
    public Dictionary<string, int> valuables;
}

/// <summary>Switches the automatic interstitials off for good.</summary>
public struct DisableInterstitialAdsPayout;
