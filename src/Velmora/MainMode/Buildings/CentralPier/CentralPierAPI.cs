using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.Configs;
using Velmora.MainMode.Buildings.CentralPier.Settings;
using Velmora.MainMode.Buildings.Data;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.CentralPier;

public sealed class CentralPierAPI(DataWorld world, CentralPierSettings settings) : ModuleAPI<CentralPierModule>(world)
{
    private const string FirstPierId = "centralPier";

    /// <summary>True in every biome, from the moment the first pier is finished.</summary>
    public bool IsCentralPierBuiltOnce() => World.OneData<BuildingsSaveData>().finished.ContainsKey(FirstPierId);

    /// <summary>The row of the pier that stands here, or else that of the biome's at level 0.</summary>
    public IUpgradeableEntityInfoProvider GetCentralPierUpgrade(string? biomeId)
    {
        using var standing = World.Select<CentralPierComponent>().With<UpgradeableInfoProviderContainer>();
        if (standing.TrySelectFirstEntity(out var pier))
            return BuildingUpgrades.RowOf(pier);

        var piers = World.OneData<CentralPierConfigData>().piers;
        var config = piers.GetValueOrDefault(biomeId ?? "") ?? piers.Values.First();
        return BuildingUpgrades.Unbuilt(config.capacityUpgrade, settings.CapacityUpgradeSettings);
    }
}
