/*
 * Collects the store ids of the catalogue's products and starts the store with them, naming
 * StorePurchaseService as the listener for its answers.
 */
using Platform.Vendors;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Service;

namespace Velmora.Game.IAP.Purchasing.Systems;

/// <summary>Tells the store what the catalogue sells: the no-ads product for good, everything else again and again.</summary>
[EcsSystem(typeof(PurchasingModule))]
public sealed class InitStoreProductsSystem : IPreInitSystem
{
    private DataWorld _world = null!;
    private StorePurchaseService _store = null!;

    /// <summary>
    /// Product entities must exist by now, as later ones are not registered here.
    /// </summary>
    public void PreInit()
    {
        List<ProductDefinition> catalogue = [];
        using var products = _world.Select<StorePurchaseMethod>().With<IAPProduct>();
        foreach (var product in products.GetComponents<StorePurchaseMethod>())
        {
            var id = product.purchaseId;
            // An empty id is logged and skipped, and products sharing an id are registered once.
            // Only "no_ads_offer" becomes non-consumable.
            if (string.IsNullOrEmpty(id))
                Log.Error("[Purchasing] A store product of the catalogue has no 'purchaseId'");
            else if (!catalogue.Exists(known => known.Id == id))
                catalogue.Add(new(id, IsConsumable: id != IAPProductIds.NoAds));
        }

        Providers.Store.Initialize(_store, catalogue);
    }
}
