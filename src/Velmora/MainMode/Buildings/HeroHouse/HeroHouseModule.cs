using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.HeroHouse.Configs;

namespace Velmora.MainMode.Buildings.HeroHouse;

/// <summary>The house that lists every upgrade of its biome, and pays gold for an advert.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
public sealed class HeroHouseModule : BaseModule
{
    public const string ConfigPath = "Buildings/HeroHouseConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData(
            ConfigPath,
            static (HeroHouseConfigData config) => RewardedGoldAdvertisingInfo.Validate(config.advertising, ConfigPath)
        );
    }
}
