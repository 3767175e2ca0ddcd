namespace Velmora.Game.IAP.Purchasing.Data;

/// <summary>The store purchase started last in this launch.</summary>
public struct PurchaseData
{
    /// <summary>Empty until a store purchase is started.</summary>
    public string lastPurchaseInnerId;
}

/// <summary>The advert-paid purchase that waits for its advert; exists only while one waits.</summary>
public struct PendingAdsPurchaseData
{
    public Action completePurchaseCallback;
}

/// <summary>Every completed purchase, oldest first, as it is saved.</summary>
public struct PurchaseHistoryData
{
    public List<PurchaseHistoryInfo> history;
}
