/*
 * Opens the market's sell screen when the hero enters the interaction area of an expanded market.
 * ListGoods builds the rows from what he holds and the market's rates before the screen is shown.
 * The flag in MarketUIViewData marks the visit: it is set on opening, and cleared by Close when he
 * leaves or the system is destroyed.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Market.Components;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Market.Data;
using Velmora.MainMode.Buildings.Market.View;
using Velmora.MainMode.Buildings.Systems;

namespace Velmora.MainMode.Buildings.Market.Systems;

/// <summary>An expanded market opens its screen once for each visit, and closes it when the hero leaves.</summary>
[EcsSystem(typeof(MarketModule))]
public sealed class MarketExpandedInteractionSystem : BaseBuildingAreaSystem<BuildingInteractionAreaTag>, IDestroySystem
{
    private DataWorld _world = null!;
    private UIMarketInteractionScreen _screen = null!;
    private ValuablesSettings _valuables = null!;

    /// <summary>
    /// A reference into the world's data, so assigning to it changes the stored flag.
    /// </summary>
    private ref bool IsActive => ref _world.OneData<MarketUIViewData>().isActive;

    public void Destroy()
    {
        // Close reads and writes the flag, so it has to run before the data is removed.
        Close();
        _world.RemoveOneData<MarketUIViewData>();
    }

    protected override void OnEntered(Entity visitor, Entity building)
    {
        // The flag stays set when the player closes the screen himself, so another entry during
        // the same visit does not bring it back.
        if (IsActive || !IsExpandedTrade(visitor, building))
            return;

        ListGoods(visitor);
        _screen.Show();
        IsActive = true;
    }

    protected override void OnLeft(Entity visitor, Entity building)
    {
        if (IsExpandedTrade(visitor, building))
            Close();
    }

    /// <summary>
    /// A market that is not expanded fails this test, so visits to it leave the screen alone.
    /// </summary>
    private static bool IsExpandedTrade(Entity visitor, Entity building) =>
        visitor.With<PlayerComponent>() && building.Where<MarketComponent>(static market => market.isExpandedState);

    private void ListGoods(Entity player)
    {
        // The rows of the last visit go first, or their goods would be listed again.
        _screen.ClearValuables();
        var rates = _world.OneData<MarketConfigData>().tradeInfo;
        foreach (var (id, count) in player.GetComponent<ValuablesCollector>().valuables)
        {
            // A kind gets no row when the hero has none left of it or the market has no rate for
            // it.
            if (count == 0 || !rates.TryGetValue(id, out var rate))
                continue;
            if (!_valuables.TryGetItem(id, out var valuable))
                return;

            var row = _screen.AddValuable(id);
            row.SetValuableIcon(valuable.Icon);
            row.SetGoldPerItem(rate);
            row.SetCount(count);
        }
    }

    private void Close()
    {
        // The screen may be closed already, so it is hidden only if shown. The flag is cleared in
        // either case, or the next visit could not open it.
        if (IsActive && _screen.IsShown)
            _screen.Hide();
        IsActive = false;
    }
}
