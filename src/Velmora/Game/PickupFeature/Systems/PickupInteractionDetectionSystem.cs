/*
 * Tells the base detection system who can collect, what can be collected, and when the two are
 * near enough.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Systems;
using Velmora.Game.PickupFeature.Components;

namespace Velmora.Game.PickupFeature.Systems;

[EcsSystem(typeof(PickupModule))]
public sealed class PickupInteractionDetectionSystem : BaseInteractionDetectionSystem
{
    protected override DataQuery GetInteractorQuery() => _world.Select<PickuperComponent>().With<TransformComponent>();

    /// <summary>
    /// DropPickup adds InteractableTag on landing, so an item still being thrown is not found.
    /// </summary>
    protected override DataQuery GetInteractableQuery() =>
        _world.Select<PickupableComponent>().With<TransformComponent>().With<InteractableTag>();

    protected override bool CanInteract(Entity interactor, Entity interactable)
    {
        var radius = interactor.GetComponent<PickuperComponent>().pickupRadius;
        // Comparing squares spares a square root: for a radius of 3 the limit is 9, and exactly 9
        // still counts.
        return interactor.Position.FlatSqrDistanceTo(interactable.Position) <= radius * radius;
    }
}
