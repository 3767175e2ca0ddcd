/*
 * Creates a pool of world views for each catalogue entry during set-up, then registers the set
 * that ValuableFactory and ValuablesAPI draw on.
 */
using Velmora.Game.ValuablesFeature.Service;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.Game.ValuablesFeature.Systems;

namespace Velmora.Game.ValuablesFeature;

/// <summary>The counts that entities hold, and the valuables that lie in the world.</summary>
[SystemOrder(typeof(ChangeValuableCountSystem), typeof(LootValuableDestroySystem))]
public sealed class ValuablesModule : BaseModuleWithAPI<ValuablesAPI, ValuablesModule>
{
    private const int PoolSize = 50;

    protected override async Task Setup()
    {
        await base.Setup();
        var pools = new ValuablePools();
        // PoolSize applies to each entry separately. Registration waits until all pools are
        // created.
        await Task.WhenAll(Require<ValuablesSettings>().Select(item => pools.CreatePool(item.PrefabRef, PoolSize)));
        Register(pools);
    }
}
