using Platform.Vendors;
using Velmora.Game.Common.Save;
using Velmora.Game.IAP.Purchasing.Service;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Game.IAP.Purchasing.Systems;

/// <summary>
/// Pays what the store delivers, while the game runs, and confirms it on the next frame. The payout and the mark that
/// it is paid are written together, so a crash at any moment neither loses the purchase nor pays it twice.
/// A purchase paid but not confirmed when the game closed comes again and is then only confirmed.
/// </summary>
[EcsSystem(typeof(PurchasingModule))]
public sealed class StorePurchaseDeliverySystem : IInitSystem, IRunSystem
{
    public const string PaidSaveKey = "paidStorePurchases";

    private readonly List<StorePurchase> _toConfirm = [];

    private DataWorld _world = null!;
    private StorePurchaseService _store = null!;

    // The transactions paid and not yet confirmed, saved with the payout.
    private HashSet<string> _paid = [];

    private SaveAPI Saves => _world.GetAPI<SaveAPI, SaveModule>();

    private SaveService SaveService => _world.GetModule<SaveModule>().Require<SaveService>();

    public void Init()
    {
        _toConfirm.Clear();
        _paid = Saves.TryLoad<HashSet<string>>(PaidSaveKey, out var paid) && paid is not null ? paid : [];
    }

    public void Run()
    {
        if (_toConfirm.Count > 0)
            ConfirmPaid();

        while (_store.TryTakeDelivered(out var purchase))
            Deliver(purchase);
    }

    private void Deliver(StorePurchase purchase)
    {
        if (_toConfirm.Exists(waiting => waiting.TransactionId == purchase.TransactionId))
            return;

        if (_paid.Contains(purchase.TransactionId))
        {
            Log.Info($"[Purchasing] '{purchase.ProductId}' ({purchase.TransactionId}) was paid before the game closed");
            _toConfirm.Add(purchase);
            return;
        }

        var product = _store.FindProduct(purchase.ProductId);
        if (!product.IsAlive())
        {
            // Left unconfirmed, so that the store keeps it for a catalogue that knows the product.
            Log.Error("## WRONG PurchaseID! " + purchase.ProductId);
            return;
        }

        _store.Pay(product);

        // The payout is booked now, not in a later pass, and written with the paid mark: a write between the two
        // would leave the mark without the payout, and the next launch would only confirm the purchase.
        _world.GetAPI<ValuablesAPI, ValuablesModule>().ApplyWaitingChanges(_world.Player);
        _paid.Add(purchase.TransactionId);
        Saves.Save(PaidSaveKey, _paid);
        SaveService.SendAll();
        _toConfirm.Add(purchase);
    }

    private void ConfirmPaid()
    {
        // The store forgets a confirmed purchase, so the payout must be on disk first.
        SaveService.SendAll();
        foreach (var purchase in _toConfirm)
        {
            _store.Confirm(purchase);
            _paid.Remove(purchase.TransactionId);
        }

        _toConfirm.Clear();
        Saves.Save(PaidSaveKey, _paid);
    }
}
