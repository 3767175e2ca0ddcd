using Platform.Vendors;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Data;

namespace Velmora.Game.IAP.Purchasing.Service;

/// <summary>
/// Sells through the store, and hears its answers. A bought product is found by the store's id; it is paid by
/// <see cref="Systems.StorePurchaseDeliverySystem"/> once the game runs, and only then confirmed.
/// </summary>
public sealed class StorePurchaseService(DataWorld world)
    : BasePurchaseService<StorePurchaseMethod>(world),
        IStoreListener
{
    private readonly TaskCompletionSource _answered = new();
    private readonly Queue<StorePurchase> _delivered = new();
    private IStoreController? _controller;

    /// <summary>Completes when the store is ready or has failed to start.</summary>
    public Task Answered => _answered.Task;

    public override void InitiatePurchase(Entity productEntity)
    {
        if (!productEntity.With<StorePurchaseMethod>().With<IAPProduct>())
        {
            throw new InvalidOperationException(
                "Attempt to initiate purchase without StorePurchaseMethod or IAPProduct component"
            );
        }

        var innerId = productEntity.GetComponent<IAPProduct>().innerId;
        var purchaseId = productEntity.GetComponent<StorePurchaseMethod>().purchaseId;
        if (_controller is null)
        {
            Log.Warning($"[Purchasing] The store is not ready, so '{innerId}' cannot be bought now");
            return;
        }

        if (FindListed(purchaseId) is not { IsAvailable: true })
        {
            Log.Warning($"[Purchasing] The store does not sell '{purchaseId}', so '{innerId}' cannot be bought");
            return;
        }

        World.ReplaceOneData(new PurchaseData { lastPurchaseInnerId = innerId });
        Log.Info($"[Purchasing] Buying '{innerId}' from the store as '{purchaseId}'");
        _controller.InitiatePurchase(purchaseId);
    }

    /// <summary>The product that the store sells under this id; the empty handle when there is none.</summary>
    public Entity FindProduct(string purchaseId)
    {
        using var products = World.Select<StorePurchaseMethod>().With<IAPProduct>();
        foreach (var product in products.GetEntities())
        {
            if (product.GetComponent<StorePurchaseMethod>().purchaseId == purchaseId)
                return product;
        }

        return default;
    }

    /// <summary>The next purchase that the store says was paid for.</summary>
    public bool TryTakeDelivered(out StorePurchase purchase) => _delivered.TryDequeue(out purchase!);

    public void Pay(Entity productEntity) => MakePayoutAndComplete(productEntity);

    public void Confirm(StorePurchase purchase) => _controller?.Confirm(purchase);

    void IStoreListener.OnInitialized(IStoreController store)
    {
        _controller = store;
        using var products = World.Select<StorePurchaseMethod>().With<IAPProduct>();
        foreach (var entity in products.GetEntities())
        {
            ref var method = ref entity.GetComponent<StorePurchaseMethod>();
            if (FindListed(method.purchaseId) is not { } listed)
                continue;

            method.priceLocalized = listed.PriceText;
            ref var product = ref entity.GetComponent<IAPProduct>();

            // Only a receipt proves it is owned: a store that lists it as unavailable may just be at fault.
            if (product.innerId == IAPProductIds.NoAds && listed.HasReceipt)
                product.isAlreadyBought = true;
        }

        Log.Info($"[Purchasing] The store is ready with {store.Products.Count} products");
        _answered.TrySetResult();
    }

    void IStoreListener.OnInitializeFailed(string reason, string message)
    {
        Log.Error($"[Purchasing] The in-app purchase library cannot initialize due to '{reason}' '{message}'");
        _answered.TrySetResult();
    }

    void IStoreListener.OnPurchased(StorePurchase purchase)
    {
        Log.Info($"[Purchasing] The store delivers '{purchase.ProductId}' ({purchase.TransactionId})");
        _delivered.Enqueue(purchase);
    }

    // Cancelling is the player's choice and a declined payment the store's, so neither is a fault of the game.
    void IStoreListener.OnPurchaseFailed(string productId, string reason, string message) =>
        Log.Warning($"[Purchasing] Product '{productId}' purchase failed due to '{reason}' '{message}'");

    private StoreProduct? FindListed(string purchaseId)
    {
        if (_controller is null)
            return null;

        foreach (var listed in _controller.Products)
        {
            if (listed.Id == purchaseId)
                return listed;
        }

        return null;
    }
}
