namespace Platform.Vendors;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Ends in one call to the <see cref="IStoreListener"/>.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the goods were handed over, so that it never delivers this purchase again.</summary>
    void Confirm(StorePurchase purchase);
}
