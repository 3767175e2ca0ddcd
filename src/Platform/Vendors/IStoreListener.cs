namespace Platform.Vendors;

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController store);

    void OnInitializeFailed(string reason, string message);

    /// <summary>The player has paid. Hand the goods over, then call <see cref="IStoreController.Confirm"/>.</summary>
    void OnPurchased(StorePurchase purchase);

    /// <summary>A purchase that the player cancels fails too.</summary>
    void OnPurchaseFailed(string productId, string reason, string message);
}
