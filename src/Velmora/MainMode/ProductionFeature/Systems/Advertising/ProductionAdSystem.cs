using Velmora.Game.Advertising.Sources.Systems;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems.Advertising;

/// <summary>A resource node's advert: its goods fall around the hero.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductionAdSystem : BaseAdvertisingSourceSystem<ProductionComponent>
{
    public const string AdPlacement = "vein";

    protected override string Placement => AdPlacement;
}
