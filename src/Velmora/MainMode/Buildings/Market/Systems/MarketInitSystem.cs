/*
 * Opens each market that carries BuildingFinishedTag. MarketService decides from the player
 * whether it starts expanded; the flag and the view are then set to match. An expanded market
 * loses its transfusion components, while a simple one gets its board filled with the rate of the
 * start valuable.
 */
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Market.Components;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Market.Service;
using Velmora.MainMode.Buildings.Market.View;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Market.Systems;

/// <summary>A finished market opens in the state that the hero has earned.</summary>
[EcsSystem(typeof(MarketModule))]
public sealed class MarketInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private MarketService _service = null!;
    private ValuablesSettings _valuables = null!;

    public void Run()
    {
        using var markets = _world.Select<MarketComponent>().With<BuildingFinishedTag>();
        foreach (var building in markets.GetEntities())
        {
            // The tag is what the query selects by, so removing it keeps the next run from opening
            // the same market again.
            building.RemoveComponent<BuildingFinishedTag>();
            ref var market = ref building.GetComponent<MarketComponent>();
            market.isExpandedState = _service.CheckExpandedState(_world.Player);
            market.view.ShowInteractionCircle();
            market.view.SetSimpleState(!market.isExpandedState);
            if (market.isExpandedState)
                building.RemoveComponent<TransfusionTarget>().RemoveComponent<TransfusionSource>();
            else
                ShowOffer(market.view.SimpleUI);
        }
    }

    private void ShowOffer(MarketSimpleUI board)
    {
        var config = _world.OneData<MarketConfigData>();
        // The configured start valuable needs an entry of its own in tradeInfo, because this
        // lookup has no fallback.
        var rate = config.tradeInfo[config.startValuableId];
        board.SetSellIcon(_valuables[config.startValuableId].Icon);
        board.SetSellAmount(rate.sell);
        board.SetGoldAmount(rate.gold);
    }
}
