/*
 * Sets up production buildings that lack InitializedTag. The config is found by building id, the
 * upgrade is attached, the components are filled, and then the saved stock is loaded and shown.
 * The module's system order names this system ahead of BuildingProcessSystem and
 * BuildingUpgradeSystem, which work on the components filled here.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Buildings.Production.Service;
using Velmora.MainMode.Buildings.Production.Settings;
using Velmora.MainMode.Buildings.Production.Utils;

namespace Velmora.MainMode.Buildings.Production.Systems;

/// <summary>A finished production building takes up its configuration and its saved stock.</summary>
[EcsSystem(typeof(ProductionBuildingModule))]
public sealed class ProductionBuildingInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ProductionBuildingSaveService _saveService = null!;
    private ProductionBuildingsSettings _settings = null!;
    private ValuablesSettings _valuables = null!;

    public void Run()
    {
        using var buildings = _world.Select<ProductionBuilding>().Without<InitializedTag>();
        foreach (var building in buildings.GetEntities())
        {
            // Without a config the building stays untagged: BuildingProcessSystem passes it over,
            // and the next run looks it up again.
            if (
                _world.OneData<ProductionBuildingConfigsData>().configs.TryGetValue(building.BuildingId, out var config)
            )
                Init(building, config);
            else
                Log.Warning($"Config for production building '{building.BuildingId}' not found.");
        }
    }

    private void Init(Entity building, ProductionBuildingConfig config)
    {
        var level = BuildingUpgrades.Attach(
            building,
            config.capacityUpgrade,
            _settings[building.BuildingId].CapacityUpgradeSettings
        );
        building.GetComponent<ProductionBuilding>().npcId = config.npcId;
        // GetComponent gives a reference, so this replaces the stored component. The capacity
        // comes from the level that Attach returned, while the other values come straight from the
        // config.
        building.GetComponent<ValuableProducer>() = new()
        {
            valuableId = config.valuableId,
            speed = config.speed,
            capacity = level.capacity,
            tickInterval = config.tickInterval,
        };
        building.GetComponent<StorageUIAccessor>().value.Icon.Icon = _valuables[config.valuableId].Icon;
        // Has to follow the producer's setup, since the stock is stored under its valuableId, and
        // precede the counter, which would otherwise miss the loaded stock.
        _saveService.LoadBuilding(building);
        StorageUIHelper.UpdateStorageCounter(building);
        // Tagged last, so production can start only once the capacity and the stock are in place.
        building.RemoveComponent<BuildingFinishedTag>().AddTag<InitializedTag>();
    }
}
