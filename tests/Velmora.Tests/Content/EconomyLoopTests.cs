using System.Globalization;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.Market.Configs;
using Velmora.MainMode.Buildings.Production.Configs;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ToolsFeature.Configs;

namespace Velmora.Tests.Content;

/// <summary>
/// Every way the content turns some goods into others, as a graph: a loop along it that comes back with more than it
/// set out with would make gold from nothing.
/// </summary>
public sealed class EconomyLoopTests
{
    /// <summary>What the hero's labour or a worker's brings in, out of nothing that he owns.</summary>
    private const string Work = "work";

    [Fact]
    public void NoLoopOfSellingRecyclingAndDroppingGainsAnything()
    {
        using var game = HeadlessGame.Start();
        var conversions = Conversions(game);

        // Every kind of way is read, so the search below has something to find a loop in.
        Assert.Equal(
            ["armory", "drop", "forge", "market", "node", "recycling", "worker"],
            conversions.Select(conversion => conversion.Way.Split(' ')[0]).Distinct().Order()
        );
        var loop = GainfulLoop(conversions);
        Assert.True(loop is null, $"A loop gains: {loop}");
    }

    [Theory]
    [InlineData("planks", 1, "wood", 4, "planks → wood (mill, 1 to 4) → planks (recycling sawmill, 3 to 1): ×1.33")]
    [InlineData("planks", 1, "wood", 3, null)]
    [InlineData(
        "gold",
        1,
        "wood",
        1,
        "gold → wood (mill, 1 to 1) → planks (recycling sawmill, 3 to 1) → gold (market, 1 to 5): ×1.67"
    )]
    [InlineData("gold", 10, "wood", 3, null)]
    [InlineData("gold", 1, "shortSword", 1, null)]
    public void AWayBackIsAGainOnlyWhenItGivesMoreThanTheWayThere(
        string from,
        int fromCount,
        string to,
        int toCount,
        string? gain
    )
    {
        using var game = HeadlessGame.Start();
        List<Conversion> conversions = [.. Conversions(game), new("mill", from, fromCount, to, toCount)];

        Assert.Equal(gain, GainfulLoop(conversions));
    }

    /// <summary>So many of one thing make so many of another, one way.</summary>
    private sealed record Conversion(string Way, string From, int FromCount, string To, int ToCount)
    {
        public double Rate => (double)ToCount / FromCount;

        public override string ToString() => $"{To} ({Way}, {FromCount} to {ToCount})";
    }

    private static List<Conversion> Conversions(HeadlessGame game)
    {
        var world = game.World;
        var valuables = game.Get<ValuablesSettings>();
        return
        [
            .. world
                .OneData<MarketConfigData>()
                .tradeInfo.Select(trade => new Conversion(
                    "market",
                    trade.Key,
                    trade.Value.sell,
                    "gold",
                    trade.Value.gold
                )),
            .. world
                .OneData<RecyclingBuildingConfigsData>()
                .configs.Select(mill =>
                {
                    var (raw, count) = mill.Value.recipe.price;
                    return new Conversion($"recycling {mill.Key}", raw, count, mill.Value.recipe.valuableId, 1);
                }),
            // Thrown out of the backpack, goods lie in piles that hold exactly as much as was thrown.
            .. valuables
                .Where(valuable => !valuable.IsCurrency)
                .Select(valuable => new Conversion("drop", valuable.Id, 1, valuable.Id, 1)),
            .. world
                .OneData<ProductionConfigData>()
                .configs.Select(node => new Conversion(
                    "node",
                    Work,
                    1,
                    node.Value.product.valuableId,
                    node.Value.product.valuableCount
                )),
            .. world
                .OneData<ProductionBuildingConfigsData>()
                .configs.Select(camp => new Conversion("worker", Work, 1, camp.Value.valuableId, camp.Value.speed)),
            .. world
                .OneData<ArmoryConfig>()
                .equipmentCrafts.Select(craft =>
                {
                    var (id, count) = craft.Value.price;
                    return new Conversion("armory", id, count, craft.Key, 1);
                }),
            .. world
                .OneData<ToolConfigsData>()
                .configs.Select(tool => new Conversion(
                    "forge",
                    tool.Value.cost.valuableId,
                    tool.Value.cost.valuableCount,
                    tool.Key,
                    1
                )),
        ];
    }

    /// <summary>
    /// The first loop whose rates multiply to more than one, or null. A loop that passes a place twice is made of
    /// simple loops, and gains only if one of them does, so the simple ones are all there is to search.
    /// </summary>
    private static string? GainfulLoop(List<Conversion> conversions)
    {
        var ways = conversions.ToLookup(conversion => conversion.From);
        // In the order of their names, so that a loop reads the same whatever order the configs list things in.
        var places = conversions
            .SelectMany(conversion => new[] { conversion.From, conversion.To })
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        List<Conversion> path = [];

        foreach (var (index, start) in places.Index())
        {
            // Each loop once: from the first of its places.
            var later = places.Skip(index).ToHashSet();
            if (Walk(start, 1) is { } found)
                return found;

            string? Walk(string at, double gain)
            {
                // A loop passes each place once.
                foreach (
                    var way in ways[at].Where(way => later.Contains(way.To) && path.All(step => step.To != way.To))
                )
                {
                    path.Add(way);
                    var reached = gain * way.Rate;
                    if (way.To == start && reached > 1 + 1e-9)
                        return $"{start} → {string.Join(" → ", path)}: ×{reached.ToString("0.##", CultureInfo.InvariantCulture)}";
                    if (way.To != start && Walk(way.To, reached) is { } loop)
                        return loop;
                    path.RemoveAt(path.Count - 1);
                }

                return null;
            }
        }

        return null;
    }
}
