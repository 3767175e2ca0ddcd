/*
 * Lets an interaction pass only if the interactor carries NpcWorker, whatever the interactable is.
 * The scriptable type offers the same rule as an asset.
 */
using Velmora.Game.InteractionFeature.Rules;
using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.NPC.Rules;

/// <summary>Only a worker may.</summary>
public sealed class InteractorNpcWorkerRule : IInteractionRule
{
    public bool IsFulfilled(Entity interactorEntity, Entity interactableEntity) => interactorEntity.With<NpcWorker>();
}

public sealed class InteractorNpcWorkerScriptableRule : ScriptableInteractionRule<InteractorNpcWorkerRule>;
