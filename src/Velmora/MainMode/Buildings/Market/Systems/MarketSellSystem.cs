/*
 * Handles a click on the sell button of one row. The amount is cut to what the player holds,
 * MarketSellService makes the sale, and the row is then set to the remainder or taken off the
 * screen.
 */
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Market.Events;
using Velmora.MainMode.Buildings.Market.Service;
using Velmora.MainMode.Buildings.Market.View;

namespace Velmora.MainMode.Buildings.Market.Systems;

/// <summary>Sells what one row of the screen is set to, or as much of it as the hero has.</summary>
[EcsSystem(typeof(MarketModule))]
public sealed class MarketSellSystem : ISubscribeActivateSystem<OnClickMarketSellOneValuableEvent>
{
    private DataWorld _world = null!;
    private MarketSellService _sellService = null!;
    private UIMarketInteractionScreen _screen = null!;

    public void HandleEvent(OnClickMarketSellOneValuableEvent ev)
    {
        var (player, row) = (_world.Player, ev.widget);
        if (!player.With<ValuablesCollector>())
            return;

        // A slider at its low end chooses nothing, so the click gets only the sound for no sale.
        if (row.Amount == 0)
        {
            _sellService.PlaySound(hasSold: false);
            return;
        }

        var held = player.GetComponent<ValuablesCollector>().CountOf(row.ValuableId);
        if (held < 1 || !_world.OneData<MarketConfigData>().tradeInfo.TryGetValue(row.ValuableId, out var rate))
            return;

        // The row may show an older count: with 8 chosen and 5 held, 5 are sold.
        var amount = Math.Min(row.Amount, held);
        _sellService.SellOne(row.ValuableId, amount, rate, player);
        _sellService.PlaySound(hasSold: true);
        row.ResetSlider();
        // The count was read before the sale, so 10 held and 4 sold leaves 6, all chosen again.
        row.SetCount(held - amount);
        if (amount == held)
            _screen.RemoveValuable(row);
    }
}
