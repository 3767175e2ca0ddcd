/*
 * Applies the shared advert-source setup to entities with BuildingComponent; a building without a
 * configuration is reported as information, not as an error.
 */
using Velmora.Game.Advertising.Sources.Systems;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings.Advertising;

/// <summary>Sets up the advert spots of buildings.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class BuildingAdInitSystem : BaseAdvertisingSourceInitSystem<BuildingComponent>
{
    protected override void ReportMissing(string configId) =>
        Log.Info($"Configuration for advertised building '{configId}' not found");
}
