using Velmora.Game.Advertising.Sources.Systems;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings.Advertising;

/// <summary>The button of a building's advert spot shows while the hero stands at the spot.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class BuildingAdVisibilitySystem : BaseAdvertisingSourceVisibilitySystem<BuildingComponent>;
