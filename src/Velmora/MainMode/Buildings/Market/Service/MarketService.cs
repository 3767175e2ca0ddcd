/*
 * Tells from the kinds of valuables in the hero's collector whether the market has grown beyond
 * its simple form.
 */
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Market.Configs;

namespace Velmora.MainMode.Buildings.Market.Service;

[InjectService(typeof(MarketModule))]
public sealed class MarketService(DataWorld world)
{
    /// <summary>Whether the hero has ever held anything but gold and the start valuable.</summary>
    public bool CheckExpandedState(Entity playerEnt)
    {
        var startValuableId = world.OneData<MarketConfigData>().startValuableId;
        // The counts are ignored, so a kind that is down to 0 still tells. Gold and the start
        // valuable alone give false; one further id gives true.
        foreach (var (id, _) in playerEnt.GetComponent<ValuablesCollector>().valuables)
        {
            if (id != startValuableId && id != ValuablesAPI.GoldId)
                return true;
        }

        return false;
    }
}
