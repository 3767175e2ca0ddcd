/*
 * Tells the base detection which pairs to test, the hero against each chest, and lets them
 * interact while the chest is unlocked and the hero is within its radius.
 */
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Systems;
using Velmora.Game.Player.Components;

namespace Velmora.Game.ChestsFeature.Systems;

[EcsSystem(typeof(ChestsLootModule))]
public sealed class ChestLootInteractionDetectSystem : BaseInteractionDetectionSystem
{
    protected override DataQuery GetInteractorQuery() => _world.Select<PlayerComponent>();

    protected override DataQuery GetInteractableQuery() => _world.Select<ChestLoot>();

    protected override bool CanInteract(Entity interactor, Entity interactable)
    {
        var radius = interactable.GetComponent<ChestLoot>().interactionRadius;
        // Both sides are squared, which spares a square root. With a radius of 3, a squared
        // distance of exactly 9 still counts.
        return !interactable.HasComponent<LockedTag>()
            && interactor.Position.FlatSqrDistanceTo(interactable.Position) <= radius * radius;
    }
}
