/*
 * Runs the trade of markets that are not expanded. When the player enters the area, the market
 * becomes a transfusion target and a process for the start valuable is created if there is none.
 * Each accepted batch is paid for through MarketSellService, and the creation of a process also
 * attaches the spawner of the coins that fly back. Leaving the area takes the target away again.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Market.Components;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Market.Service;
using Velmora.MainMode.Buildings.Systems;
using Velmora.MainMode.TransfusionFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Events;

namespace Velmora.MainMode.Buildings.Market.Systems;

/// <summary>While the hero stands at a simple market, the start valuable flies in and coins fly back.</summary>
[EcsSystem(typeof(MarketModule))]
public sealed class MarketSimpleInteractionSystem
    : BaseBuildingAreaSystem<BuildingInteractionAreaTag>,
        ISubscribeActivateSystem<OnTransfusionProcessCreatedEvent>
{
    private DataWorld _world = null!;
    private MarketSellService _sellService = null!;

    private TransfusionAPI Transfusion => _world.GetAPI<TransfusionAPI, TransfusionModule>();

    public void HandleEvent(OnTransfusionProcessCreatedEvent ev)
    {
        var process = ev.processEntity.GetComponent<TransfusionProcess>();
        // The event also comes for other transfusions, so only those from a player to a market get
        // coins.
        if (!process.source.With<PlayerComponent>() || !process.target.With<MarketComponent>())
            return;

        var coins = Transfusion
            .CreateSpawner(ValuablesAPI.GoldId)
            .From(CounterOf(process.target))
            .To(process.source.Transform);
        ev.processEntity.AddNewComponent(coins.Build());
    }

    protected override void OnEntered(Entity visitor, Entity building)
    {
        // A market that still has JustBuiltTag does not trade on entry; the player has to leave
        // and come back.
        if (!building.HasComponent<JustBuiltTag>() && IsSimpleTrade(visitor, building))
            BeginTrading(visitor, building);
    }

    protected override void OnLeft(Entity visitor, Entity building)
    {
        // Removed before the check and for any visitor, so the next entry can start a trade.
        building.RemoveComponent<JustBuiltTag>();
        if (IsSimpleTrade(visitor, building))
            StopTrading(visitor, building);
    }

    private static bool IsSimpleTrade(Entity visitor, Entity building) =>
        visitor.With<PlayerComponent>() && building.Where<MarketComponent>(static market => !market.isExpandedState);

    private static SceneObject CounterOf(Entity market) => market.GetComponent<MarketComponent>().view.SceneObject;

    private static void StopTrading(Entity player, Entity market)
    {
        // The whole target goes, but only if this player is among its sources.
        if (market.Where(player.Id, static (TransfusionTarget target, int id) => target.sources.Contains(id)))
            market.RemoveComponent<TransfusionTarget>();
    }

    private void BeginTrading(Entity player, Entity market)
    {
        var config = _world.OneData<MarketConfigData>();
        // The target is replaced as a whole, so its sources start with this player alone. Each
        // valuable's minimum is the sell side of its rate: a rate that sells 5 gives a minimum of
        // 5. The callback captures the player, who is therefore the one paid.
        market.AddOrReplace(
            new TransfusionTarget
            {
                valuablesTargetPoint = CounterOf(market),
                sources = [player.Id],
                minValuables = config.tradeInfo.ToDictionary(trade => trade.Key, trade => trade.Value.sell),
                onAcceptValuable = (valuableId, count) => OnAcceptValuable(player, valuableId, count),
            }
        );

        // A process from an earlier visit may still exist, and a second one for the same valuable
        // must not join it.
        if (!Transfusion.IsProcessExists(player, market, config.startValuableId))
            Transfusion.CreateProcess(player, market, config.startValuableId);
    }

    private void OnAcceptValuable(Entity player, string valuableId, int count)
    {
        // The rate is looked up at each batch; a valuable without one brings no payment.
        if (_world.OneData<MarketConfigData>().tradeInfo.TryGetValue(valuableId, out var rate))
            _sellService.PayFor(valuableId, count, rate, player);
    }
}
