/*
 * Scatters scenery at random but repeatably, since each generator is seeded from a plot's site.
 * Shrubs walks a plot's edge and SeaRocks a grid over the water; both draw a candidate first and
 * then test it against circles gathered from the biome's spots. Candidates are not tested against
 * each other, so only the spacing of the edge points or cells keeps them apart.
 */
using Velmora.Content.Ids;

namespace Velmora.Content.Islands.Layout;

/// <summary>Places what nobody planted: shrubs on land and rocks at sea, clear of everything in the tables.</summary>
internal static class Wilds
{
    private const float PathClearance = 1;
    private const float PouringClearance = 1.8f;
    private const float ShrubSpacing = 1.5f;
    private const float ShrubShare = 0.5f;
    private const float SeaCell = 11;
    private const float FairwayWidth = 4;
    private const float PierWater = 14;

    // Rocks thin out with the distance from land, down to a share of the cells that keeps open water from looking empty.
    private const float RockyReach = 22;
    private const float OpenSeaShare = 0.16f;

    /// <summary>Tells whether a plant of some radius has room at a point about the plot's centre.</summary>
    public static Func<Vector2, float, bool> RoomOn(Biome biome, Plot plot)
    {
        // Circles wholly beyond half the plot's diagonal are dropped to keep the test short, so
        // the answer holds only for plants within that distance of the centre.
        var reach = plot.Site.Size.Length() / 2;
        var taken = Taken(biome)
            .Select(circle => (At: circle.At - plot.Centre, circle.Radius))
            .Where(circle => circle.At.Length() < reach + circle.Radius)
            .ToArray();
        return (point, radius) =>
            Array.TrueForAll(taken, circle => Vector2.Distance(point, circle.At) > circle.Radius + radius);
    }

    public static IEnumerable<DecorSpot> Shrubs(Biome biome, Plot plot)
    {
        var (random, hasRoom) = (new Random(plot.Site.Seed), RoomOn(biome, plot));
        foreach (var edge in biome.ModelOf(plot).Heartland.Grown(-0.7f).Spaced(ShrubSpacing).Points)
        {
            // Pulls the point up to 14% towards the centre, so that one 10 out lands between 8.6
            // and 10.
            var at = edge * (1 - 0.14f * random.NextSingle());
            var shrub = Any(plot.Flora.Shrubs, at, random, widestYaw: 35);
            // The random draw comes before the room test, so each edge point uses the same number
            // of draws. Were the order swapped, one blocked shrub would change all that follow.
            if (random.NextSingle() < ShrubShare && hasRoom(at, shrub.Radius))
                yield return shrub;
        }
    }

    public static IEnumerable<DecorSpot> SeaRocks(Biome biome)
    {
        var random = new Random(biome.Chunks[0].Site.Seed);
        var (sites, keptOpen) = (biome.Plots.Select(plot => plot.Site).ToArray(), KeptOpen(biome).ToArray());
        var (min, max) = biome.SeaBounds;
        for (var z = min.Y + SeaCell; z < max.Y - SeaCell; z += SeaCell)
        {
            for (var x = min.X + SeaCell; x < max.X - SeaCell; x += SeaCell)
            {
                // The shift is at most half a cell, 5.5 each way, which leaves at least that much
                // between neighbours in a row and before the far bounds.
                var at = new Vector2(x, z) + new Vector2(random.NextSingle(), random.NextSingle()) * SeaCell / 2;
                var rock = Any(biome.SeaRocks, at, random, widestYaw: 180);
                var offshore = sites.Min(site => site.DistanceTo(at));
                // The chance falls with distance from the nearest plot: 0.5 at 11 units, then
                // level at 0.16 from about 18.5. It is drawn for each cell, even one that fails
                // the tests below, to keep the sequence steady.
                var isWanted = random.NextSingle() < MathF.Max(OpenSeaShare, 1 - offshore / RockyReach);
                if (
                    isWanted
                    && offshore > FairwayWidth
                    && keptOpen.All(open => Vector2.Distance(open.At, at) > open.Radius + rock.Radius)
                )
                    yield return rock;
            }
        }
    }

    private static DecorSpot Any(IReadOnlyList<Decor> kinds, Vector2 at, Random random, float widestYaw) =>
        kinds[random.Next(kinds.Count)]
            .At(at.X, at.Y, Spot.CasualYaw(at.X, at.Y, widestYaw), scale: 0.8f + 0.5f * random.NextSingle());

    /// <summary>
    /// Circles are in world space. Buildings must stand on a plot, as their yard is measured from
    /// its centre. The first chunk is skipped because, with no From, its pouring spot would be its
    /// own centre.
    /// </summary>
    private static IEnumerable<(Vector2 At, float Radius)> Taken(Biome biome) =>
        [
            .. biome.All<Spot>().Select(placed => (placed.Position.ToPlan(), RoomFor(placed.Spot))),
            .. biome.All<BuildingSpot>().Select(site => (site.Plot!.Centre + site.Spot.Yard, BuildingSpot.YardRadius)),
            .. biome.Paths.SelectMany(path => path).Select(point => (point, PathClearance)),
            .. biome.Chunks.Skip(1).Select(chunk => (chunk.PouringSpot, PouringClearance)),
        ];

    private static float RoomFor(Spot spot) => spot is NodeSpot { NodeId: NodeIds.Wheat } ? 1.2f : spot.Radius;

    /// <summary>
    /// Piers get a fixed 14 in place of their radius of 1, and a gate gets 30, three times its own.
    /// Spots on land count too.
    /// </summary>
    private static IEnumerable<(Vector2 At, float Radius)> KeptOpen(Biome biome) =>
        biome
            .All<Spot>()
            .Select(placed =>
                (
                    placed.Position.ToPlan(),
                    placed.Spot switch
                    {
                        CentralPierSpot or WorkerPierSpot => PierWater,
                        GateSpot gate => 3 * gate.Radius,
                        var other => other.Radius + 1,
                    }
                )
            );
}
