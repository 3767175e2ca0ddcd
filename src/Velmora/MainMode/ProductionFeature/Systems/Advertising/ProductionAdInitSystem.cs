/*
 * Applies the shared advert set-up to entities with a ProductionComponent; the base class does the
 * work, and only the warning's wording is supplied here.
 */
using Velmora.Game.Advertising.Sources.Systems;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems.Advertising;

/// <summary>Sets up the advert offers of resource nodes.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductionAdInitSystem : BaseAdvertisingSourceInitSystem<ProductionComponent>
{
    protected override void ReportMissing(string configId) =>
        Log.Warning($"Configuration for production '{configId}' not found");
}
