using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Storage;
using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.Buildings.Production.Systems;

/// <summary>A building hands out its stock in its distribution area; to a worker only if it is what he gathers.</summary>
[EcsSystem(typeof(ProductionBuildingModule))]
public sealed class BuildingGiveValuablesSystem : BaseStorageCollectSystem
{
    protected override bool TryGetStorage(Entity visitor, Entity interactable, out Entity storage) =>
        BuildingPartUtils.TryGetBuildingEntity<BuildingValuablesDistributionAreaTag>(interactable, out storage)
        && storage.TryGetComponent(out ValuableProducer producer)
        && visitor.HasComponent<ProductionBuildingInteractorTag>()
        && (!visitor.TryGetComponent(out NpcWorker worker) || worker.valuableId == producer.valuableId);
}
