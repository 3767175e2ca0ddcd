/*
 * Lends a pooled button to a building while the player is in its interaction area. OnEntered ties
 * the button to an entity that keeps it over the building's anchor, and OnLeft destroys that
 * entity and returns the button. InteractionButtonAccessor on the building marks the loan: it
 * prevents a second button, and lets OnLeft and Destroy find the one to give back.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.UI.WorldToScreen;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.Systems;

/// <summary>A button hovers over a building for as long as the hero is in its interaction area.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class InteractionButtonSpawnSystem : BaseBuildingAreaSystem<BuildingInteractionAreaTag>, IDestroySystem
{
    private DataWorld _world = null!;
    private BuildingInteractionButtonPool _pool = null!;

    public void Destroy()
    {
        using var buildings = _world.Select<InteractionButtonAccessor>();
        foreach (var building in buildings.GetEntities())
            RemoveButton(building);
    }

    protected override void OnEntered(Entity visitor, Entity building)
    {
        if (
            visitor.With<PlayerComponent>()
            && building.With<InteractableBuilding>().Without<InteractionButtonAccessor>()
        )
            SpawnButton(building);
    }

    protected override void OnLeft(Entity visitor, Entity building)
    {
        if (visitor.With<PlayerComponent>() && building.With<InteractionButtonAccessor>())
            RemoveButton(building);
    }

    private void SpawnButton(Entity building)
    {
        var button = _pool.Pop();
        var anchor = building.GetComponent<InteractableBuilding>().interactionButtonPosition;
        button.entityProvider.entity = WorldToScreenBuilder
            .Create(_world, button.SceneObject)
            .FollowTransform(anchor)
            .Entity;
        // A click raises its event with this entity, so it decides which building's screen opens.
        button.buildingEntity = building;
        building.AddComponent(new InteractionButtonAccessor { button = button });
    }

    private void RemoveButton(Entity building)
    {
        // The following entity may already be gone, hence the alive check. Both references are
        // cleared before the return, so that a pooled button points at no building.
        var button = building.GetComponent<InteractionButtonAccessor>().button;
        if (button.entityProvider.entity.IsAlive())
            button.entityProvider.entity.Destroy();
        button.entityProvider.entity = button.buildingEntity = default;
        _pool.Return(button);
        building.RemoveComponent<InteractionButtonAccessor>();
    }
}
