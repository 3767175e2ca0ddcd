/*
 * Supplies the capacity upgrade rows of recycling buildings. The row of a standing building comes
 * from its entity, while that of an unbuilt one is put together from its configuration and its
 * presentation settings. The list joins both kinds and needs the configurations to be loaded into
 * the world first.
 */
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Buildings.Recycling.Settings;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.Recycling;

public sealed class RecyclingAPI(DataWorld world, RecyclingBuildingsSettings settings)
    : ModuleAPI<RecyclingModule>(world)
{
    /// <summary>
    /// Loading and saving share this key, so records stored under another one are not found after a
    /// change.
    /// </summary>
    public const string SaveKey = "recyclingBuildings";

    public IUpgradeableEntityInfoProvider GetBuildingUpgrade(Entity buildingEntity) =>
        BuildingUpgrades.RowOf(buildingEntity);

    /// <inheritdoc cref="BuildingUpgrades.Unbuilt"/>
    public IUpgradeableEntityInfoProvider GetBuildingUpgrade(
        string buildingId,
        RecyclingBuildingConfig buildingConfig
    ) => BuildingUpgrades.Unbuilt(buildingConfig.capacityUpgrade, settings[buildingId].CapacityUpgradeSettings);

    /// <summary>The rows of the working buildings, and then those of the biome's that are still to be built.</summary>
    public IReadOnlyList<IUpgradeableEntityInfoProvider> GetBuildingsUpgrades(string? biomeId) =>
        BuildingUpgrades.List<RecyclingBuilding>(
            World,
            World
                .OneData<RecyclingBuildingConfigsData>()
                .configs.Where(entry => entry.Value.biomeId.EqualsOrNull(biomeId))
                .Select(entry => GetBuildingUpgrade(entry.Key, entry.Value))
        );
}
