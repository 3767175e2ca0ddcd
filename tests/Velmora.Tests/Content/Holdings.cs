/*
 * Answers what a player can reach, gather, catch, refine and sell, from the configs, the world map
 * and the little state kept here: the biome, the things bought and the tools. Nothing is cached,
 * so each answer follows the state at once. QuestWalk changes that state after each quest and asks
 * again. CanGet, CanSell and CanRefine call one another, as gold comes from sales and a sale needs
 * goods; they keep no record of goods already asked about, so recipes have to lead down to
 * something mined or caught.
 */
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.ProductionFeature.Configs;

namespace Velmora.Tests.Content;

/// <summary>
/// What a player has who has done nothing but the quests, and what that lets him get in the biome he is in.
/// Treasure, loot, adverts and what he brought from the other biome do not count.
/// </summary>
internal sealed class Holdings(DataWorld world)
{
    public Biome Biome { get; set; } = WorldMap.Biomes[0];

    /// <summary>The chunks, buildings and raft upgrades that he has paid for.</summary>
    public HashSet<string> Bought { get; } = [];

    public HashSet<string> Tools { get; } = [ToolIds.Backpack];

    /// <summary>
    /// Looks through the piers of all biomes, so the raft stays with the player after he sails,
    /// whereas a market or forge must stand in the current biome.
    /// </summary>
    public bool HasRaft => WorldMap.All<CentralPierSpot>().Any(pier => Bought.Contains(pier.Spot.BuildingId));

    public bool HasMarket => IsWorking(BuildingIds.Market) || IsWorking(BuildingIds.FrostMarket);

    public bool HasForge => IsWorking(BuildingIds.Forge) || IsWorking(BuildingIds.FrostForge);

    /// <param name="plot">Null for the open sea.</param>
    public bool CanReach(Plot? plot) =>
        plot is Chunk
            ? Bought.Contains(plot.Id)
                || world.OneData<IslandChunkConfigAllData>().GetChunkConfig(Biome.Id, plot.Id)?.initiallyOpen == true
            : HasRaft;

    /// <summary>
    /// Takes spots of the current biome only: those on a chunk that is bought or open from the
    /// start, and those off the chunks once there is a raft.
    /// </summary>
    public IEnumerable<T> Reachable<T>()
        where T : Spot => Biome.All<T>().Where(placed => CanReach(placed.Plot)).Select(placed => placed.Spot);

    public bool HasSite(string buildingId) => Reachable<BuildingSpot>().Any(site => site.BuildingId == buildingId);

    /// <summary>
    /// A building that was paid for in another biome stays in Bought but does not count, because
    /// its site is out of reach.
    /// </summary>
    public bool IsWorking(string buildingId) => Bought.Contains(buildingId) && HasSite(buildingId);

    /// <summary>
    /// If wood can be mined and the market trades it, gold can be had as soon as that market works.
    /// </summary>
    public bool CanGet(string valuableId) =>
        valuableId == ValuableIds.Gold
            ? world.OneData<MarketConfigData>().tradeInfo.Keys.Any(CanSell)
            : CanGather(valuableId) || CanCatch(valuableId);

    public bool CanSell(string valuableId) =>
        HasMarket && world.OneData<MarketConfigData>().tradeInfo.ContainsKey(valuableId) && CanGet(valuableId);

    /// <summary>
    /// Narrower than CanGet: fish and gold earned by selling do not count as gathered.
    /// </summary>
    public bool CanGather(string valuableId) => CanMine(valuableId) || CanRefine(valuableId);

    public bool CanCatch(string fishId) =>
        Bought.Contains(RaftUpgradeIds.FishingRod) && Reachable<FishSpot>().Any(zone => zone.FishId == fishId);

    /// <summary>
    /// A node without a required tool is open to anyone. A node id that has no config throws.
    /// </summary>
    private bool CanMine(string valuableId) =>
        Reachable<NodeSpot>()
            .Where(node => node is not AdvertNodeSpot)
            .Select(node => world.OneData<ProductionConfigData>().configs[node.NodeId])
            .Any(node =>
                node.product.valuableId == valuableId
                && (string.IsNullOrEmpty(node.requiredToolId) || Tools.Contains(node.requiredToolId))
            );

    /// <summary>
    /// The raw material may come from any source that CanGet knows, another mill included.
    /// </summary>
    private bool CanRefine(string valuableId) =>
        world
            .OneData<RecyclingBuildingConfigsData>()
            .configs.Any(mill =>
                mill.Value.recipe.valuableId == valuableId
                && IsWorking(mill.Key)
                && CanGet(mill.Value.recipe.price.valuableId)
            );
}
