/*
 * Supplies the upgrade rows of production buildings. GetBuildingUpgrade joins the capacity upgrade
 * of a config with the settings found under the same building id, so an id has to be known to
 * both. GetBuildingsUpgrades filters the configs by biome and passes their rows to
 * BuildingUpgrades.List as a lazy sequence, so settings are looked up only as that sequence is
 * walked.
 */
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Buildings.Production.Settings;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.Production;

public sealed class ProductionBuildingsAPI(DataWorld world, ProductionBuildingsSettings settings)
    : ModuleAPI<ProductionBuildingModule>(world)
{
    /// <inheritdoc cref="BuildingUpgrades.Unbuilt"/>
    public IUpgradeableEntityInfoProvider GetBuildingUpgrade(
        string buildingId,
        ProductionBuildingConfig buildingConfig
    ) => BuildingUpgrades.Unbuilt(buildingConfig.capacityUpgrade, settings[buildingId].CapacityUpgradeSettings);

    /// <summary>The rows of the working buildings, and then those of the biome's that are still to be built.</summary>
    public IReadOnlyList<IUpgradeableEntityInfoProvider> GetBuildingsUpgrades(string? biomeId) =>
        BuildingUpgrades.List<ProductionBuilding>(
            World,
            World
                .OneData<ProductionBuildingConfigsData>()
                .configs.Where(entry => entry.Value.biomeId.EqualsOrNull(biomeId))
                .Select(entry => GetBuildingUpgrade(entry.Key, entry.Value))
        );
}
