/*
 * Two stateless conditions that look at the interactor alone: one asks for a PlayerComponent, the
 * other asks MovementUtils whether it is moving, and both ignore the interactable.
 */
using Velmora.Game.MovementFeature;
using Velmora.Game.Player.Components;

namespace Velmora.Game.InteractionFeature.Rules;

/// <summary>Only the hero may.</summary>
public sealed class InteractorPlayerRule : IInteractionRule
{
    public bool IsFulfilled(Entity interactorEntity, Entity interactableEntity) =>
        interactorEntity.With<PlayerComponent>();
}

/// <summary>Only who stands still may.</summary>
public sealed class InteractorImmovableRule : IInteractionRule
{
    public bool IsFulfilled(Entity interactorEntity, Entity interactableEntity) =>
        !MovementUtils.IsEntityMoving(interactorEntity);
}
