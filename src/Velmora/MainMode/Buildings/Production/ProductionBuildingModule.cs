using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Buildings.Production.Systems;

namespace Velmora.MainMode.Buildings.Production;

/// <summary>Buildings that make one valuable by themselves, and hand it to whoever comes for it.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(ProductionBuildingInitSystem), typeof(BuildingProcessSystem), typeof(BuildingUpgradeSystem))]
public sealed class ProductionBuildingModule : BaseModuleWithAPI<ProductionBuildingsAPI, ProductionBuildingModule>
{
    public const string ConfigPath = "Buildings/ProductionBuildingConfigs";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<ProductionBuildingConfigsData>(ConfigPath);
    }
}
