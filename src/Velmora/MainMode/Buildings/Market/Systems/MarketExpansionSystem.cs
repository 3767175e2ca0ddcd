/*
 * Responds to a changed valuable count: if the entity is a player with a collector and
 * MarketService reports the expanded state, the markets without a BuildingArea switch over, in
 * their component and in their view. No step here leads back to the simple state.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Market.Components;
using Velmora.MainMode.Buildings.Market.Service;

namespace Velmora.MainMode.Buildings.Market.Systems;

/// <summary>The markets expand as soon as the hero holds a second kind of goods.</summary>
[EcsSystem(typeof(MarketModule))]
public sealed class MarketExpansionSystem : IPostRunEventSystem<ValuableCountChangedEvent>
{
    private DataWorld _world = null!;
    private MarketService _service = null!;

    public void PostRunEvent(ValuableCountChangedEvent ev)
    {
        if (!ev.entity.With<PlayerComponent>().With<ValuablesCollector>() || !_service.CheckExpandedState(ev.entity))
            return;

        using var markets = _world.Select<MarketComponent>().Without<BuildingArea>();
        foreach (ref var market in markets.GetComponents<MarketComponent>())
        {
            // Written through the ref, so the flag reaches the stored component, where
            // MarketSimpleInteractionSystem reads it.
            market.isExpandedState = true;
            market.view.SetSimpleState(false);
        }
    }
}
