using Velmora.MainMode.Buildings.Market.Configs;

namespace Velmora.MainMode.Buildings.Market;

/// <summary>Sells valuables for gold: one kind by pouring at first, and later all of them on a screen.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
public sealed class MarketModule : BaseModule
{
    public const string ConfigPath = "Buildings/MarketConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData(ConfigPath, static (MarketConfigData config) => config.Validate());
    }
}
