using Velmora.Game.Audio;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Market.Events;

namespace Velmora.MainMode.Buildings.Market.Service;

/// <summary>Makes sales. The hero's counts change when the valuables module next runs.</summary>
[InjectService(typeof(MarketModule))]
public sealed class MarketSellService(DataWorld world)
{
    public void SellOne(string valuableId, int amount, TradeInfo tradeInfo, Entity playerEnt)
    {
        playerEnt.AddNewComponent(new ChangeValuableCountRequest(valuableId, -amount));
        PayFor(valuableId, amount, tradeInfo, playerEnt);
    }

    /// <summary>Sells all that the hero holds and the market buys.</summary>
    public void SellAll(Entity playerEnt)
    {
        if (!playerEnt.With<ValuablesCollector>())
            return;

        var hasSold = false;
        foreach (var (id, count) in playerEnt.GetComponent<ValuablesCollector>().valuables)
        {
            if (!world.OneData<MarketConfigData>().tradeInfo.TryGetValue(id, out var rate))
                continue;

            SellOne(id, count, rate, playerEnt);
            hasSold |= count > 0;
        }

        PlaySound(hasSold);
    }

    /// <summary>Pays for goods that have left the hero already.</summary>
    public void PayFor(string valuableId, int amount, TradeInfo tradeInfo, Entity playerEnt)
    {
        playerEnt.AddNewComponent(new ChangeValuableCountRequest(ValuablesAPI.GoldId, tradeInfo.GoldFor(amount)));
        world.RiseEvent(new OnValuableSoldEvent(valuableId, amount));
    }

    /// <summary>The answer to a press of a sell button.</summary>
    public void PlaySound(bool hasSold)
    {
        var sounds = world.GetAPI<AudioModuleAPI, AudioModule>().GetUISounds();
        world.PlayFlatSound((hasSold ? sounds.shopSound : sounds.clickSound).Id);
    }
}
