/*
 * Applies the shared advert-source behaviour to entities with BuildingComponent, under a placement
 * name that other code can read too.
 */
using Velmora.Game.Advertising.Sources.Systems;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.MainMode.Buildings.Advertising;

/// <summary>A building's advert: valuables fall around the hero.</summary>
[EcsSystem(typeof(BuildingModule))]
public sealed class BuildingAdSystem : BaseAdvertisingSourceSystem<BuildingComponent>
{
    public const string AdPlacement = "station";

    protected override string Placement => AdPlacement;
}
