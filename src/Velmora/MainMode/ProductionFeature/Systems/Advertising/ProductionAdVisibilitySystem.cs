using Velmora.Game.Advertising.Sources.Systems;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems.Advertising;

/// <summary>The advert button of a resource node hangs over it while the hero stands near.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductionAdVisibilitySystem : BaseAdvertisingSourceVisibilitySystem<ProductionComponent>;
