using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Systems;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>The hero pays for an open craft while he is in the building's craft area.</summary>
public abstract class BaseCraftSystem<TAreaTag, TCraft> : BaseBuildingAreaSystem<TAreaTag>
    where TAreaTag : struct
    where TCraft : struct
{
    protected abstract BaseCraftService<TCraft> Crafts { get; }

    protected override void OnEntered(Entity visitor, Entity building)
    {
        if (!building.HasComponent<JustBuiltTag>())
            Crafts.StartCraftTransfusion(visitor, building);
    }

    protected override void OnLeft(Entity visitor, Entity building)
    {
        building.RemoveComponent<JustBuiltTag>();
        Crafts.StopCraftTransfusion(visitor, building);
    }
}
