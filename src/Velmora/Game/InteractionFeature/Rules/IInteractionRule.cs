namespace Velmora.Game.InteractionFeature.Rules;

/// <summary>A condition that an interactable sets for its possible interactions. It is asked every frame.</summary>
public interface IInteractionRule
{
    bool IsFulfilled(Entity interactorEntity, Entity interactableEntity);
}
