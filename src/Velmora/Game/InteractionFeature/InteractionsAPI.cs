using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Service;

namespace Velmora.Game.InteractionFeature;

/// <summary>Registers pairs that interact whenever the interactable's rules allow, typically from a trigger volume.</summary>
public sealed class InteractionsAPI(DataWorld world, InteractionService service) : ModuleAPI<InteractionModule>(world)
{
    /// <summary>For features that make and end interactions themselves.</summary>
    public InteractionService Service => service;

    public void RegisterPossibleInteraction(Entity interactorEntity, Entity interactableEntity)
    {
        if (!service.IsInteractionExist<PossibleInteraction>(interactorEntity, interactableEntity))
            service.CreatePossibleInteraction(interactorEntity, interactableEntity);
    }

    public void UnregisterPossibleInteraction(Entity interactorEntity, Entity interactableEntity) =>
        service.DestroyPossibleInteraction(interactorEntity, interactableEntity);

    /// <summary>Compares ids alone, so it also clears what an earlier holder of the id left behind.</summary>
    public void UnregisterAllPossibleInteractionsWithInteractable(Entity interactableEntity)
    {
        using var pairs = World
            .Select<PossibleInteraction>()
            .Where(
                interactableEntity.Id,
                static (PossibleInteraction pair, int id) => pair.interactableEntity.Id == id
            );
        foreach (var pair in pairs.GetEntities())
            service.DestroyPossibleInteraction(pair);
    }
}
