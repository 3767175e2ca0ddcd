/*
 * Works on two kinds of entity: an interaction in progress holds an InteractionComponent, and a
 * registered pair holds a PossibleInteraction and gains the InteractionComponent while it
 * interacts. Both are looked up by one key made of the two ids, interactor first, which
 * InteractionModule sets up for each component. A beginning adds the component and then raises its
 * event; an end raises its event first and then removes the component, so handlers can read the
 * pair in both cases.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;

namespace Velmora.Game.InteractionFeature.Service;

/// <summary>Makes, finds and ends interactions, and announces each beginning and end.</summary>
[InjectService(typeof(InteractionModule))]
public sealed class InteractionService(DataWorld world)
{
    /// <summary>Both ids side by side, so that no two ordered pairs share a key.</summary>
    public static long GetInteractionKey(Entity interactor, Entity interactable) =>
        (long)interactor.Id << 32 | (uint)interactable.Id;

    /// <typeparam name="T"><see cref="InteractionComponent"/> or <see cref="PossibleInteraction"/>.</typeparam>
    public bool IsInteractionExist<T>(Entity interactor, Entity interactable)
        where T : struct => world.IsKeyExists<T, long>(GetInteractionKey(interactor, interactable));

    /// <inheritdoc cref="IsInteractionExist"/>
    public bool TryGetInteractionEntity<T>(Entity interactor, Entity interactable, out Entity interactionEntity)
        where T : struct
    {
        // For ids 1 and 2 the key is 1 * 2^32 + 2 = 4294967298. The entity found is of use only
        // when the method returns true.
        interactionEntity = world.FindEntityByKey<T, long>(GetInteractionKey(interactor, interactable));
        return interactionEntity.IsAlive();
    }

    public Entity CreateInteraction(Entity interactor, Entity interactable) =>
        CreateInteractionFromEntity(world.NewEntity(), interactor, interactable);

    /// <summary>
    /// Takes the entity from the caller, so that a registered pair can carry the interaction
    /// itself. Its time starts at zero.
    /// </summary>
    public Entity CreateInteractionFromEntity(Entity fromEntity, Entity interactor, Entity interactable)
    {
        fromEntity.AddComponent(new InteractionComponent { interactor = interactor, interactable = interactable });
        world.RiseEvent(new OnAfterInteractionCreatedEvent(fromEntity));
        // A handler may have ended the interaction by now, so a caller that goes on with the
        // entity has to check that it is alive.
        return fromEntity;
    }

    /// <summary>Ends the interaction and leaves its entity alive.</summary>
    public void DestroyInteractionFromEntity(Entity fromEntity)
    {
        world.RiseEvent(new OnBeforeInteractionDestroyedEvent(fromEntity));
        // A handler of the event may have destroyed the entity, hence the check here and again in
        // DestroyInteraction.
        if (fromEntity.IsAlive())
            fromEntity.RemoveComponent<InteractionComponent>();
    }

    public void DestroyInteraction(Entity interactionEntity)
    {
        DestroyInteractionFromEntity(interactionEntity);
        if (interactionEntity.IsAlive())
            interactionEntity.Destroy();
    }

    public Entity CreatePossibleInteraction(Entity interactor, Entity interactable) =>
        world
            .NewEntity()
            .AddComponent(new PossibleInteraction { interactorEntity = interactor, interactableEntity = interactable });

    public void DestroyPossibleInteraction(Entity interactor, Entity interactable)
    {
        if (TryGetInteractionEntity<PossibleInteraction>(interactor, interactable, out var pair))
            DestroyPossibleInteraction(pair);
    }

    public void DestroyPossibleInteraction(Entity interactionEntity)
    {
        // A pair that is interacting takes the longer way, so that its end is announced before the
        // entity goes; an idle one has nothing to announce.
        if (interactionEntity.HasComponent<InteractionComponent>())
            DestroyInteraction(interactionEntity);
        else
            interactionEntity.Destroy();
    }

    /// <summary>Whether a registered pair may interact now.</summary>
    public bool IsInteractionValid(Entity interactorEntity, Entity interactableEntity)
    {
        if (!interactorEntity.With<InteractorTag>() || !interactableEntity.With<InteractableTag>())
            return false;

        // No rules component means no conditions beyond the two tags, and an empty list comes to
        // the same.
        if (!interactableEntity.HasComponent<InteractionRules>())
            return true;

        var rules = interactableEntity.GetComponent<InteractionRules>().rules;
        // All rules must hold, and the first that fails stops the loop, so later ones are not
        // asked.
        for (var i = 0; i < rules.Count; i++)
        {
            if (!rules[i].IsFulfilled(interactorEntity, interactableEntity))
                return false;
        }

        return true;
    }
}
