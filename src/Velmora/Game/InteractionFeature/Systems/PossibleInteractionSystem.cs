/*
 * Asks InteractionService in each run pass whether every registered pair may interact, and
 * compares the answer with whether the pair's entity holds an InteractionComponent. Only a
 * difference starts or ends an interaction, so its events come once per change and not each frame.
 * Ending one keeps the pair registered, and it can start again later.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Service;

namespace Velmora.Game.InteractionFeature.Systems;

/// <summary>A registered pair interacts for as long as its rules hold.</summary>
[EcsSystem(typeof(InteractionModule))]
public sealed class PossibleInteractionSystem : IRunSystem, IDestroySystem
{
    private DataWorld _world = null!;
    private InteractionService _service = null!;

    public void Run()
    {
        using var pairs = _world.Select<PossibleInteraction>();
        foreach (var pair in pairs.GetEntities())
        {
            var (interactor, interactable) = pair.GetComponent<PossibleInteraction>();
            var isValid = _service.IsInteractionValid(interactor, interactable);
            var isInteracting = pair.HasComponent<InteractionComponent>();
            if (isValid && !isInteracting)
                _service.CreateInteractionFromEntity(pair, interactor, interactable);
            else if (!isValid && isInteracting)
                _service.DestroyInteractionFromEntity(pair);
        }
    }

    /// <summary>
    /// Interactions in progress sit on the same entities and go with them, without an event.
    /// </summary>
    public void Destroy()
    {
        using var pairs = _world.Select<PossibleInteraction>();
        pairs.DestroyAll();
    }
}
