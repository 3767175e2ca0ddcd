/*
 * Collects the rows of the hero house's screen from the production, NPC and recycling APIs, all
 * for the current biome, and adds the pier's row. The base system takes them from Rows and shows
 * them on Screen.
 */
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Buildings.Production;
using Velmora.MainMode.Buildings.Recycling;
using Velmora.MainMode.Buildings.Systems;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.NPC;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.HeroHouse.UI;

/// <summary>Lists the biome's upgrades, with those that can be bought first.</summary>
[EcsSystem(typeof(HeroHouseUIModule))]
public sealed class HeroHouseScreenSystem : BaseUpgradeModuleScreenSystem<HeroHouseUIModule>
{
    private UIHeroHouseInteractionScreen _screen = null!;

    protected override UIUpgradeModuleScreen Screen => _screen;

    /// <summary>
    /// False sorts before true, so rows whose entity is alive come first. The sort is stable and
    /// keeps the joined order within both groups: alive A, not alive B, alive C becomes A, C, B.
    /// </summary>
    protected override IEnumerable<IUpgradeableEntityInfoProvider> Rows() =>
        _world
            .GetAPI<ProductionBuildingsAPI, ProductionBuildingModule>()
            .GetBuildingsUpgrades(_world.CurrentBiome)
            .Concat(_world.GetAPI<NpcAPI, NpcModule>().GetAllNpcsUpgrades(_world.CurrentBiome))
            .Concat(_world.GetAPI<RecyclingAPI, RecyclingModule>().GetBuildingsUpgrades(_world.CurrentBiome))
            .Append(PierRow)
            .OrderBy(row => !row.Entity.IsAlive());
}
