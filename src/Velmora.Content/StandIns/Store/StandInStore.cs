/*
 * Opens the test store once the setup has answered: an error goes to the listener, otherwise the
 * configured listings are loaded and a StoreTill takes over the purchases.
 */
using Platform.Vendors;
using Velmora.Utils.Configs;

namespace Velmora.Content.StandIns.Store;

/// <summary>The test store, which takes no money.</summary>
internal sealed class StandInStore(StandInSetup setup, Overlay overlay) : IStoreProvider
{
    public const string ListingsPath = "StandIns/StoreListings";

    public Task StartServicesAsync(string environment) => Scheduler.NextFrame();

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue) =>
        setup.StoreStart.Answer(error =>
        {
            if (error is not null)
            {
                listener.OnInitializeFailed("PurchasingUnavailable", error.Message);
                return;
            }

            var listings = SimpleConfigLoader.LoadConfig<List<StoreListing>>(ListingsPath);
            // An inner join on the id, in catalogue order: products a, b, c with listings b, c, d
            // leave b and c on the shelf.
            var shelf = catalogue.Join(listings, product => product.Id, listing => listing.Id, ValueTuple.Create);
            new StoreTill(setup.Purchase, overlay, listener, [.. shelf]).Open();
        });
}
