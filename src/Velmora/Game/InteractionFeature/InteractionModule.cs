using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Service;

namespace Velmora.Game.InteractionFeature;

/// <summary>Keeps track of who is at work on what, for every feature that acts at a place.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: true)]
public sealed class InteractionModule : BaseModuleWithAPI<InteractionsAPI, InteractionModule>
{
    protected override async Task Setup()
    {
        await base.Setup();
        world.CreateKey<InteractionComponent, long>(static pair =>
            InteractionService.GetInteractionKey(pair.interactor, pair.interactable)
        );
        world.CreateKey<PossibleInteraction, long>(static pair =>
            InteractionService.GetInteractionKey(pair.interactorEntity, pair.interactableEntity)
        );
    }
}
