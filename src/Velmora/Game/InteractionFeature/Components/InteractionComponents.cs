using Velmora.Game.InteractionFeature.Rules;

namespace Velmora.Game.InteractionFeature.Components;

/// <summary>Somebody is at work on something. There is at most one for a pair, whichever feature made it.</summary>
public struct InteractionComponent
{
    /// <summary>Seconds since it began.</summary>
    public float time;

    public Entity interactor;
    public Entity interactable;

    public readonly void Deconstruct(out Entity who, out Entity what) => (who, what) = (interactor, interactable);

    public readonly void Deconstruct(out Entity who, out Entity what, out float seconds) =>
        (who, what, seconds) = (interactor, interactable, time);
}

/// <summary>A registered pair. Its entity also holds the <see cref="InteractionComponent"/> while the rules allow one.</summary>
public struct PossibleInteraction
{
    public Entity interactorEntity;
    public Entity interactableEntity;

    public readonly void Deconstruct(out Entity who, out Entity what) =>
        (who, what) = (interactorEntity, interactableEntity);
}

/// <summary>The entity may be the interactor of a possible interaction.</summary>
public struct InteractorTag;

/// <summary>The entity may be the interactable of a possible interaction, or be picked up.</summary>
[Prototype("InteractableTag", "Interaction")]
public struct InteractableTag;

/// <summary>From how far the entity can be interacted with.</summary>
[Prototype("InteractionRadius", "Interaction")]
public struct InteractionRadius
{
    public float value;
}

/// <summary>The point of an interactable from which distances are measured.</summary>
[Prototype("InteractionPoint", "Interaction")]
public struct InteractionPoint
{
    public SceneObject value;
}

/// <summary>What must all hold for a possible interaction with the entity to take place.</summary>
public struct InteractionRules
{
    public IReadOnlyList<IInteractionRule> rules;
}
