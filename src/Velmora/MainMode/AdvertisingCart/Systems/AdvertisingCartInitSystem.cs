/*
 * Fills in and shows the advertising cart when its advert source is set up. OnSetUp goes from the
 * source to its owner's view, gives it the configured reward count and icon, then shows the model
 * and the counter. ReportMissing only logs a warning.
 */
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Configs;
using Velmora.Game.Advertising.Sources.Systems;
using Velmora.Game.ValuablesFeature;

namespace Velmora.MainMode.AdvertisingCart.Systems;

/// <summary>Sets the cart up, with its counter showing.</summary>
[EcsSystem(typeof(AdvertisingCartModule))]
public sealed class AdvertisingCartInitSystem : BaseAdvertisingSourceInitSystem<Components.AdvertisingCart>
{
    protected override void ReportMissing(string configId) =>
        Log.Warning($"Configuration for advertising cart '{configId}' not found");

    protected override void OnSetUp(in RewardedAdvertisingSource source, RewardedAdvertisingSourceConfig config)
    {
        var cart = AdvertisingSources.OwnerOf(source).GetComponent<Components.AdvertisingCart>().view;
        // GetIcon throws for an id that the catalogue lacks, so Init and both Show calls are then
        // skipped.
        cart.Init(config.valuableCount, _world.GetAPI<ValuablesAPI, ValuablesModule>().GetIcon(config.valuableId));
        cart.Show();
        cart.ShowCounter();
    }
}
