/*
 * Switches HeroHouseUIModule on when the hero enters the interaction area of a hero house, and off
 * when he leaves. The systems that fill the screen belong to that module, so they follow it.
 */
using Velmora.Game.Player.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Systems;

namespace Velmora.MainMode.Buildings.HeroHouse.UI;

/// <summary>The screen opens when the hero steps onto the house's pad, and closes when he leaves it.</summary>
[EcsSystem(typeof(HeroHouseModule))]
public sealed class HeroHouseUIActivationSystem : BaseBuildingAreaSystem<BuildingInteractionAreaTag>
{
    private DataWorld _world = null!;

    protected override void OnEntered(Entity visitor, Entity building)
    {
        // The module's state is checked first, so a repeated entry does not activate it twice.
        if (IsVisit(visitor, building) && !_world.IsModuleActive<HeroHouseUIModule>())
            _world.ActivateModule<HeroHouseUIModule>();
    }

    protected override void OnLeft(Entity visitor, Entity building)
    {
        if (IsVisit(visitor, building) && _world.IsModuleActive<HeroHouseUIModule>())
            _world.DeactivateModule<HeroHouseUIModule>();
    }

    /// <summary>
    /// A house that still has its JustBuiltTag does not count as visited, so the screen does not
    /// open on a hero who is there as it is finished.
    /// </summary>
    private static bool IsVisit(Entity visitor, Entity building) =>
        visitor.With<PlayerComponent>() && building.With<HeroHouseTag>().Without<JustBuiltTag>();
}
