/*
 * Gives the base detection system its two sides, players and altars, and the test that decides
 * whether a pair may interact. Charge and health are read afresh at each call, so a spent altar or
 * a healed hero no longer passes.
 */
using Velmora.Battle.AltarsFeature.Components;
using Velmora.Battle.AltarsFeature.Settings;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Systems;
using Velmora.Game.Player.Components;

namespace Velmora.Battle.AltarsFeature.Systems;

/// <summary>A charged altar attends to a wounded hero who stands by it.</summary>
[EcsSystem(typeof(AltarsModule))]
public sealed class AltarInteractionDetectSystem : BaseInteractionDetectionSystem
{
    private AltarSettings _settings = null!;

    protected override DataQuery GetInteractorQuery() => _world.Select<PlayerComponent>();

    protected override DataQuery GetInteractableQuery() => _world.Select<AltarComponentTag>();

    /// <summary>
    /// Compares squared distances: a radius of 3 admits a squared distance of up to 9, the edge
    /// included. Health must be strictly below the maximum.
    /// </summary>
    protected override bool CanInteract(Entity interactor, Entity interactable) =>
        interactor.Position.FlatSqrDistanceTo(interactable.Position)
            <= _settings.InteractionRadius * _settings.InteractionRadius
        && interactable.HasComponent<AltarChargedTag>()
        && interactor.Where<HealthComponent>(static health => health.current < health.max);
}
