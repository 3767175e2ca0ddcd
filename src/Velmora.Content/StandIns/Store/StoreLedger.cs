/*
 * Keeps the sales count, the owned products and the unconfirmed transactions as one JSON value in
 * the preferences. Load reads it, and Sell and Confirm change it in memory and write the whole of
 * it back.
 */
using System.Text.Json;
using Platform.Storage;
using Platform.Vendors;

namespace Velmora.Content.StandIns.Store;

/// <summary>What the test store remembers between launches.</summary>
internal sealed class StoreLedger
{
    private const string Key = "standIns.store";

    public int Sales { get; set; }

    /// <summary>The products that are owned for good.</summary>
    public List<string> Receipts { get; set; } = [];

    /// <summary>The product of each transaction whose goods the game has not yet handed over.</summary>
    public Dictionary<string, string> Unconfirmed { get; set; } = [];

    public static StoreLedger Load()
    {
        try
        {
            return Json.Read<StoreLedger>(Preferences.GetString(Key)) ?? new();
        }
        catch (JsonException exception)
        {
            // The unreadable text is copied aside because the next save overwrites the main key.
            Log.Error($"[TestStore] '{Key}' cannot be read and is kept as '{Key}.unreadable': {exception.Message}");
            Preferences.SetString($"{Key}.unreadable", Preferences.GetString(Key));
            return new();
        }
    }

    public StorePurchase Sell(ProductDefinition product)
    {
        // The count is saved with the rest, so ids go on across launches: after 4 sales the next
        // is "test-5".
        var purchase = new StorePurchase(product.Id, $"test-{++Sales}");
        Unconfirmed[purchase.TransactionId] = product.Id;
        if (!product.IsConsumable)
            Receipts.Add(product.Id);
        Save();
        return purchase;
    }

    public void Confirm(StorePurchase purchase)
    {
        // Confirming the same transaction again finds nothing to remove and writes nothing.
        if (Unconfirmed.Remove(purchase.TransactionId))
            Save();
    }

    private void Save()
    {
        Preferences.SetString(Key, Json.Write(this));
        Log.Guard(Preferences.Flush);
    }
}
