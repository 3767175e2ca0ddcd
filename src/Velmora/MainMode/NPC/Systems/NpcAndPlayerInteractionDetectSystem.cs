/*
 * Decides when the hero and a worker interact: they must be close, and the pier must have no
 * storage with room. The two queries and CanInteract supply the base detection with its candidates
 * and its test, and NpcAndPlayerInteractionSystem shows the bubble for the result.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Systems;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.Storage;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Settings;

namespace Velmora.MainMode.NPC.Systems;

/// <summary>A worker has something to tell the hero who comes near while there is no storage with room.</summary>
[EcsSystem(typeof(NpcModule))]
public sealed class NpcAndPlayerInteractionDetectSystem : BaseInteractionDetectionSystem
{
    private NpcWorkerGeneralSettings _settings = null!;

    protected override DataQuery GetInteractorQuery() => _world.Select<PlayerComponent>();

    protected override DataQuery GetInteractableQuery() => _world.Select<NpcWorker>().With<TransformComponent>();

    protected override bool CanInteract(Entity interactor, Entity interactable)
    {
        var radius = _settings.warehouseMessageRadius;
        // Compares squares, so no root is needed: a radius of 5 gives a limit of 25, and a squared
        // distance of exactly 25 still counts as near.
        if (interactor.Position.FlatSqrDistanceTo(interactable.Position) > radius * radius)
            return false;

        using var storages = _world.Select<CentralPierStorageComponent>().With<ValuablesCollector>();
        // A missing storage counts as a full one. Only the first storage found is asked.
        return !storages.TrySelectFirstEntity(out var storage) || !PierStock.HasRoom(storage);
    }
}
