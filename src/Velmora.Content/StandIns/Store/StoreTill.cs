/*
 * Runs purchases against the shelf and reports each outcome to the listener. Open must come first,
 * as it hands the listener this controller. A purchase then passes the refusal checks, the
 * player's answer in the dialog and the ledger before the listener hears of it, and it stays
 * unconfirmed until the game calls Confirm.
 */
using Platform.Vendors;
using Quorrel;

namespace Velmora.Content.StandIns.Store;

/// <summary>Sells the products that both the game announced and the store lists.</summary>
internal sealed class StoreTill(
    Reply reply,
    Overlay overlay,
    IStoreListener listener,
    List<(ProductDefinition Product, StoreListing Listing)> shelf
) : IStoreController
{
    private readonly StoreLedger _ledger = StoreLedger.Load();

    /// <summary>
    /// Built anew at each reading, so ownership follows the ledger.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products => shelf.ConvertAll(item => Describe(item.Listing));

    public void Open()
    {
        listener.OnInitialized(this);
        // Goods not handed over in an earlier launch are announced again. The copy lets the
        // listener confirm from inside the callback, which removes entries from the dictionary.
        foreach (var (transactionId, productId) in _ledger.Unconfirmed.ToArray())
            listener.OnPurchased(new(productId, transactionId));
    }

    public void InitiatePurchase(string productId) => SellAsync(productId).Forget();

    public void Confirm(StorePurchase purchase) => _ledger.Confirm(purchase);

    private StoreProduct Describe(StoreListing listing) =>
        new(listing.Id, listing.IsAvailable, _ledger.Receipts.Contains(listing.Id), listing.Price);

    private async Task SellAsync(string productId)
    {
        // For an unknown id Find gives a default pair, whose null listing FindRefusal turns into
        // "ProductUnavailable".
        var (product, listing) = shelf.Find(item => item.Product.Id == productId);
        var refusal = FindRefusal(listing);
        if (refusal is null && !await overlay.AskAsync(answer => PurchaseScreen.Build(listing, answer)))
            refusal = ("UserCancelled", "The player cancelled the purchase");

        if (refusal is var (reason, message))
        {
            await reply.WaitAsync();
            listener.OnPurchaseFailed(productId, reason, message);
            return;
        }

        // On the books before the game hears of it, so that closing the game now loses nothing.
        var purchase = _ledger.Sell(product);
        await reply.WaitAsync();
        listener.OnPurchased(purchase);
    }

    private (string Reason, string Message)? FindRefusal(StoreListing? listing)
    {
        if (listing is not { IsAvailable: true })
            return ("ProductUnavailable", "The store does not sell this product");
        if (_ledger.Receipts.Contains(listing.Id))
            return ("AlreadyOwned", "The player owns this product");
        if (overlay.IsOpen)
            return ("Busy", "Another purchase or an advert is open");
        // Asked last, so a failure is taken only for a purchase that nothing else refuses, and the
        // dialog is then not shown.
        return reply.TakeFailure() is { } error ? ("PaymentDeclined", error.Message) : null;
    }
}
