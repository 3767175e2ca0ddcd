/*
 * Sets up the pier's config and the order of its systems. The attribute lists the storage and
 * logic systems in sequence, while GetSystemsOrder places one more by number.
 */
using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.CentralPier.Configs;
using Velmora.MainMode.Buildings.CentralPier.Storage;
using Velmora.MainMode.Buildings.CentralPier.Systems;

namespace Velmora.MainMode.Buildings.CentralPier;

/// <summary>A biome's great pier: the raft's home, and the store that the workers fill.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(
    typeof(CentralPierStorageInitSystem),
    typeof(CentralPierInitLogicSystem),
    typeof(CentralPierStorageUpgradeSystem)
)]
public sealed class CentralPierModule : BaseModuleWithAPI<CentralPierAPI, CentralPierModule>
{
    public const string ConfigPath = "Buildings/CentralPierConfigs";

    protected override async Task Setup()
    {
        await base.Setup();
        // The callback checks only the advertising part of the config, and is given the path along
        // with it.
        await LoadConfigAsOneData(
            ConfigPath,
            static (CentralPierConfigData config) =>
                RewardedGoldAdvertisingInfo.Validate(config.advertising, ConfigPath)
        );
    }

    /// <summary>
    /// CentralPierEndInitSystem gets its place here, as it is not in the attribute's list.
    /// </summary>
    protected override Dictionary<Type, int> GetSystemsOrder() => new() { [typeof(CentralPierEndInitSystem)] = 999 };
}
