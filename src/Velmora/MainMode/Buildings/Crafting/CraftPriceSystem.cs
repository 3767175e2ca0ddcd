/*
 * When the hero's valuables change, has the view of each forge and armory show again whether its
 * price can be paid. Changes on other entities are dropped. Another kind of crafting building
 * needs its own ShowPayable call in the handler.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.Forge.Components;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>Keeps the price over every building that crafts saying whether the hero can pay it.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class CraftPriceSystem : ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (!ev.entity.HasComponent<PlayerComponent>())
            return;

        ShowPayable<ForgeComponent>();
        ShowPayable<ArmoryComponent>();
    }

    private void ShowPayable<TStation>()
        where TStation : struct, ICraftStation
    {
        // Stations are not filtered by an open craft, so ShowPayable is called on the view of an
        // idle one too.
        using var stations = _world.Select<TStation>();
        foreach (var station in stations.GetComponents<TStation>())
            station.View.ShowPayable();
    }
}
