using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Common.Links;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Service;

namespace Velmora.Game.InteractionFeature.Systems;

/// <summary>
/// Tests every interactor of a feature against every interactable of it, each frame. A pair interacts from the run pass
/// in which it passes until the post-run pass in which it fails; leaving a query does not end it.
/// </summary>
public abstract class BaseInteractionDetectionSystem : IRunSystem, IPostRunSystem, IDestroySystem
{
    protected DataWorld _world = null!;

    protected InteractionService InteractionService => _world.GetAPI<InteractionsAPI, InteractionModule>().Service;

    public virtual void Run()
    {
        var service = InteractionService;
        using var interactors = GetInteractorQuery();
        using var interactables = GetInteractableQuery();
        foreach (var interactor in interactors.GetEntities())
        {
            foreach (var interactable in interactables.GetEntities())
            {
                if (
                    !service.IsInteractionExist<InteractionComponent>(interactor, interactable)
                    && ValidateInteraction(interactor, interactable)
                )
                    CreateInteraction(interactor, interactable);
            }
        }
    }

    public virtual void PostRun()
    {
        using var ended = _world
            .Select<InteractionComponent>()
            .FromSystem(this)
            .Where(
                this,
                static (InteractionComponent pair, BaseInteractionDetectionSystem system) =>
                    !system.ValidateInteraction(pair)
            );
        foreach (var interaction in ended.GetEntities())
            DestroyInteraction(interaction);
    }

    /// <summary>Ends every interaction in the world, whoever made it, and announces none.</summary>
    public virtual void Destroy()
    {
        using var interactions = _world.Select<InteractionComponent>();
        interactions.DestroyAll();
    }

    /// <summary>A fresh query, which the caller disposes.</summary>
    protected abstract DataQuery GetInteractorQuery();

    /// <inheritdoc cref="GetInteractorQuery"/>
    protected abstract DataQuery GetInteractableQuery();

    /// <summary>Both are alive, but may have lost the components that the queries ask for.</summary>
    protected abstract bool CanInteract(Entity interactor, Entity interactable);

    protected bool ValidateInteraction(Entity interactor, Entity interactable) =>
        interactor.IsAlive()
        && !interactor.HasComponent<DeathTag>()
        && interactable.IsAlive()
        && CanInteract(interactor, interactable);

    protected bool ValidateInteraction(InteractionComponent interaction) =>
        ValidateInteraction(interaction.interactor, interaction.interactable);

    protected bool IsInteractionExist(Entity interactor, Entity interactable) =>
        InteractionService.IsInteractionExist<InteractionComponent>(interactor, interactable);

    protected void CreateInteraction(Entity interactor, Entity interactable)
    {
        // A subscriber may have ended it on the spot.
        var interaction = InteractionService.CreateInteraction(interactor, interactable);
        if (interaction.IsAlive())
            interaction.LinkSystem(this);
    }

    protected void DestroyInteraction(Entity interaction) => InteractionService.DestroyInteraction(interaction);
}
