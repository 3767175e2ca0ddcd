/*
 * Sets up each pier that is a building and has no InitializedTag. The tag is left to
 * CentralPierEndInitSystem, so that other systems can still find the pier as new in the same pass;
 * without it, this set-up would repeat on the next run.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.Configs;
using Velmora.MainMode.Buildings.CentralPier.Settings;
using Velmora.MainMode.Buildings.CentralPier.Station;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.UpgradeablesFeature;

namespace Velmora.MainMode.Buildings.CentralPier.Systems;

/// <summary>A finished pier gets its biome's upgrade, and has its level applied.</summary>
[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierInitLogicSystem : IRunSystem
{
    private DataWorld _world = null!;
    private CentralPierSettings _settings = null!;

    public void Run()
    {
        using var piers = _world.Select<CentralPierComponent>().With<BuildingComponent>().Without<InitializedTag>();
        foreach (var pier in piers.GetEntities())
        {
            // Chosen by the current biome, not by the pier's building id.
            var config = _world.OneData<CentralPierConfigData>().piers[_world.CurrentBiome];
            var row = BuildingUpgrades.Attach(pier, config.capacityUpgrade, _settings.CapacityUpgradeSettings);
            // The level comes from the row that Attach returns, so attaching has to come first.
            UpgradeableUtils.InitialUpgrade(pier, row.level);
            _world.RiseEvent(new OnCentralPierInitializedEvent());
        }
    }
}
