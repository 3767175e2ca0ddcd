using Velmora.Game.InteractionFeature.Rules;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings;

/// <summary>
/// A part of a building serves nobody in the moment that the building is finished. Since the interaction begins only
/// once that moment is over, a hero who stands where a part appears is served then, without stepping off and back on.
/// </summary>
public sealed class SettledBuildingRule : IInteractionRule
{
    public bool IsFulfilled(Entity interactorEntity, Entity interactableEntity) =>
        !interactableEntity.Where(
            static (BuildingPart part) => part.buildingEntityProvider.entity.With<JustBuiltTag>()
        );
}

public sealed class SettledBuildingScriptableRule : ScriptableInteractionRule<SettledBuildingRule>;
