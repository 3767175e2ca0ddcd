/*
 * Redraws the whole resources page from the collector when a valuable's count changes, provided
 * that the entity concerned is the player and has a collector; changes on other entities leave the
 * page alone.
 */
using Velmora.Game.InventoryFeature.Service;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;

namespace Velmora.Game.InventoryFeature.Systems;

/// <summary>The open page follows the backpack.</summary>
[EcsSystem(typeof(InventoryModule))]
public sealed class ResourceInventoryPageSystem : IRunEventSystem<ValuableCountChangedEvent>
{
    private ResourcesInventoryService _service = null!;

    public void RunEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.With<PlayerComponent>().With<ValuablesCollector>())
            _service.UpdateResourcesPage(ev.entity.GetComponent<ValuablesCollector>());
    }
}
