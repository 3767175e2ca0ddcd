/*
 * Decides when the hero and a locked chunk are joined in an interaction, on which both the price
 * display and the pouring depend.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Systems;
using Velmora.Game.Player.Components;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.Raft.Components;

namespace Velmora.MainMode.IslandChunkFeature.Systems;

/// <summary>The hero interacts with a locked chunk while he is on foot and near enough to see its price or to pour.</summary>
[EcsSystem(typeof(IslandChunkModule))]
public sealed class ChunkInteractionDetectSystem : BaseInteractionDetectionSystem
{
    protected override DataQuery GetInteractorQuery() => _world.Select<PlayerComponent>().With<TransformComponent>();

    protected override DataQuery GetInteractableQuery() =>
        _world.Select<IslandChunkComponent>().With<InteractionPoint>();

    protected override bool CanInteract(Entity interactor, Entity interactable)
    {
        if (interactor.HasComponent<RaftTag>() || interactable.GetComponent<IslandChunkComponent>().isOpen)
            return false;

        var config = _world.OneData<IslandChunkConfigAllData>();
        // The larger distance serves both uses, and ChunkTransfusionSystem checks the shorter
        // reach for itself. With a pouring distance of 2 and a price distance of 5, a hero 4 away
        // interacts, as 16 is within 25, but cannot pour, as 16 exceeds 4.
        var reach = Math.Max(config.transfusionDistance, config.showPriceDistance);
        return interactor.Position.FlatSqrDistanceTo(interactable.GetComponent<InteractionPoint>().value.Position)
            <= reach * reach;
    }
}
