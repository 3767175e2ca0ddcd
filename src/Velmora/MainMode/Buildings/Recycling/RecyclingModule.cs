/*
 * Sets up the recycling feature under the building module. Setup loads the building configurations
 * into the world, where the init system and the API look them up. In the system order,
 * initialisation precedes the cycle, so a new building has its recipe and storages before work is
 * tried.
 */
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Buildings.Recycling.Systems;

namespace Velmora.MainMode.Buildings.Recycling;

/// <summary>Buildings that make one valuable out of another, a unit at a time.</summary>
[Submodule(typeof(BuildingModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(
    typeof(RecyclingBuildingInitSystem),
    typeof(RecyclingBuildingSystem),
    typeof(RecyclingBuildingUpgradeSystem)
)]
public sealed class RecyclingModule : BaseModuleWithAPI<RecyclingAPI, RecyclingModule>
{
    public const string ConfigPath = "Buildings/RecyclingBuildingsConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        await LoadConfigAsOneData<RecyclingBuildingConfigsData>(ConfigPath);
    }
}
