using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.CentralPier.Configs;
using Velmora.MainMode.Buildings.CentralPier.Storage;
using Velmora.MainMode.Buildings.CentralPier.Systems;
using Velmora.Utils.Configs;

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
        var config = await SimpleConfigLoader.LoadConfigAsync<CentralPierConfigData>(ConfigPath);
        RewardedGoldAdvertisingInfo.Validate(config.advertising, ConfigPath);
        world.ReplaceOneData(config);
    }

    protected override Dictionary<Type, int> GetSystemsOrder() => new() { [typeof(CentralPierEndInitSystem)] = 999 };

    protected override void OnDestroy()
    {
        world.RemoveOneData<CentralPierConfigData>();
        base.OnDestroy();
    }
}
