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

        using (var forges = _world.Select<ForgeComponent>())
        {
            foreach (var forge in forges.GetEntities())
                forge.GetComponent<ForgeComponent>().view.ShowPayable();
        }

        using var armories = _world.Select<ArmoryComponent>();
        foreach (var armory in armories.GetEntities())
            armory.GetComponent<ArmoryComponent>().view.ShowPayable();
    }
}
