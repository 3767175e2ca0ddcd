using Velmora.Game.InteractionFeature.Rules;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

/// <summary>The hero may always use a pier's storage; a worker only while it has room.</summary>
public sealed class NpcStorageInteractionRule : IInteractionRule
{
    public bool IsFulfilled(Entity interactorEntity, Entity interactableEntity) =>
        interactorEntity.HasComponent<PlayerComponent>()
        || (
            interactableEntity.With<CentralPierStorageComponent>().With<ValuablesCollector>()
            && PierStock.HasRoom(interactableEntity)
        );
}

public sealed class NpcStorageInteractionRuleSO : ScriptableInteractionRule<NpcStorageInteractionRule>;
