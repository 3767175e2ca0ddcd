/*
 * Applies a capacity level to a production building. The new capacity goes into ValuableProducer,
 * where BuildingProcessSystem reads it to work out the room left, and the storage counter is
 * refreshed; the stock stays as it is.
 */
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Buildings.Production.Utils;
using Velmora.MainMode.UpgradeablesFeature.Systems;

namespace Velmora.MainMode.Buildings.Production.Systems;

[EcsSystem(typeof(ProductionBuildingModule))]
public sealed class BuildingUpgradeSystem
    : BaseApplyUpgradeSystem<ProductionBuilding, ProductionBuildingUpgradeLevelInfo>
{
    protected override void Apply(Entity entity, ProductionBuildingUpgradeLevelInfo level)
    {
        entity.GetComponent<ValuableProducer>().capacity = level.capacity;
        StorageUIHelper.UpdateStorageCounter(entity);
    }
}
